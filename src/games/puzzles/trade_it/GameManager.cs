/*
 * Referees a barter between _player and _opponent, and keeps the level and unlocked items between
 * sessions. The public deal methods pass a wish on to _player, whose OnDoneDeal brings it back to
 * HandlePlayerDeal, where the opponent's answer is chosen; the opponent's own moves return through
 * HandleOpponentDeal. A deal closes only when CurrentDeal is Accept on both sides, whichever came
 * first, and DoneAccept then leads to the rating. Both handlers end by moving the value bar. Locks
 * are worked out in OnCreated because OnStarted copies them into the item buttons.
 */
using System.Text.Json;
using Vorla;

namespace Game21;

/// <summary>The barter: the other side's answers, the rating of a deal, and the stored level and unlocks.</summary>
public sealed class GameManager : Component
{
    public const string SaveKey = "TradeItSaveData";
    public const string OldLevelKey = "GameTradeItLevel";

    public required DealItem[] _dealItems { get; init; }
    public required DealButton[] _dealButtons { get; init; }
    public required ButtonGenerator _buttonGenerator { get; init; }
    public required ValueBar _valueBar { get; init; }
    public required UiText _levelText { get; init; }
    public required SceneObject _firework { get; init; }
    public required AdsTriggerManager _adsTriggerManager { get; init; }
    public required Collider _middleWall { get; init; }
    public required Collider _playerWall { get; init; }
    public required Collider _opponentWall { get; init; }
    public required SceneObject _badDealCanvas { get; init; }
    public required SceneObject _fairDealCanvas { get; init; }
    public required SceneObject _goodDealCanvas { get; init; }
    public required Player _player { get; init; }
    public required Player _opponent { get; init; }

    /// <summary>The other side accepts while the whole part of its total over the player's is at most this.</summary>
    public required float _maxAcceptDifferencePercentage { get; init; }

    public TradeItSavedData _savedData { get; private set; } = new();

    /// <summary>The level, and the names of the items that an ad has unlocked.</summary>
    public sealed class TradeItSavedData
    {
        public int Level { get; set; } = 1;
        /// <summary>
        /// Items are kept by DealItem.Name, so renaming one in the catalogue locks it again for
        /// those who had unlocked it.
        /// </summary>
        public List<string> UnlockedItems { get; set; } = [];
    }

    public void AddToPlayerDeal(DealItem item, Action onUnlocked)
    {
        if (!item.IsLocked)
        {
            _player.AddToDeal(item);
            return;
        }

        // A press while the hand is busy adds nothing, as a free item's does, so it asks for no ad that would end in an
        // item unlocked and left out of the deal.
        if (!_player.IsDone)
            return;

        // Storing, unlocking and adding all sit in the callback, so nothing changes unless
        // ShowRewardedAds invokes it. onUnlocked is needed beside IsLocked because the button
        // holds its own copy of the lock.
        _adsTriggerManager.ShowRewardedAds(() =>
        {
            if (!_savedData.UnlockedItems.Contains(item.Name))
                _savedData.UnlockedItems.Add(item.Name);
            SaveData();
            item.IsLocked = false;
            onUnlocked();
            _player.AddToDeal(item);
        });
    }

    public void CancelDeal()
    {
        if (BothIdle())
            _player.CancelDeal();
    }

    public void RequestMore()
    {
        if (BothIdle())
            _player.RequestMore();
    }

    public void AcceptDeal()
    {
        // An empty offer must be stopped here: Ratio gives 0 for it, which is within the limit, so
        // AnswerAccept would let the other side accept a gift.
        if (BothIdle() && _player.TotalValue > 0)
            _player.AcceptDeal();
    }

    public void NewGame()
    {
        TimeCounter.Instace.StartCountTime(Scenes.Active.Name, _savedData.Level.ToString());
        _player.ClearItems();
        _opponent.ClearItems();
        _valueBar.UpdateValue(-100000);
        (_middleWall.Enabled, _playerWall.Enabled, _opponentWall.Enabled) = (true, true, true);
        // EndDealScreen disables these buttons whenever a result screen opens, so each new deal
        // has to enable them again.
        foreach (var button in _dealButtons)
            button.EnableDeal();
        (_badDealCanvas.Active, _fairDealCanvas.Active, _goodDealCanvas.Active) = (false, false, false);
        _levelText.Text = _savedData.Level.ToString();
        _firework.Active = false;
    }

    public void SaveData()
    {
        // Read looks the fields up by their property names, so renaming a property of
        // TradeItSavedData loses what was stored under the old name.
        Preferences.SetText(SaveKey, JsonSerializer.Serialize(_savedData));
        Preferences.Save();
    }

    public void HandlePlayerDeal(DealType deal)
    {
        switch (deal)
        {
            case DealType.Cancel:
                (_opponentWall.Enabled, _playerWall.Enabled) = (false, false);
                _opponent.TakeBack();
                _player.TakeBack();
                break;
            case DealType.Add:
                AnswerAddedItem();
                break;
            case DealType.RequestMore:
                AddRandomItem();
                break;
            case DealType.Accept:
                AnswerAccept();
                break;
            case DealType.DoneAccept:
                // The rating uses the bar as an earlier update left it, since UpdateBar runs only
                // after this switch.
                Rate();
                break;
            case DealType.DoneCancel:
                _badDealCanvas.Active = true;
                TimeCounter.Instace.EndCountTime("Complete");
                break;
        }

        UpdateBar();
    }

    /// <summary>
    /// Only an acceptance can move the deal on from here; the opponent's other moves just change
    /// the bar.
    /// </summary>
    public void HandleOpponentDeal(DealType deal)
    {
        if (deal == DealType.Accept)
            OpponentAccepts();
        UpdateBar();
    }

    protected override void OnCreated()
    {
        // The level under the old key wins only if it is higher: with 3 saved and 7 there, 7 is
        // taken. It is saved before the old key is deleted, so the higher level is not dropped
        // before it is stored. Without a readable save, the old level is the starting one and
        // nothing is written yet.
        var old = Preferences.GetInt(OldLevelKey, StoredRange.From(1));
        _savedData = Read() ?? new TradeItSavedData { Level = old };
        if (_savedData.Level < old)
        {
            _savedData.Level = old;
            SaveData();
            Preferences.Delete(OldLevelKey);
        }

        foreach (var item in _dealItems)
            item.IsLocked = item.AdsUnlockRequired && !_savedData.UnlockedItems.Contains(item.Name);
        _levelText.Text = _savedData.Level.ToString();
    }

    protected override void OnStarted()
    {
        _buttonGenerator.GenerateButtons(_dealItems);
        _player.OnDoneDeal += HandlePlayerDeal;
        _opponent.OnDoneDeal += HandleOpponentDeal;
        TimeCounter.Instace.StartCountTime(Scenes.Active.Name, _savedData.Level.ToString());
        UpdateBar();
    }

    /// <summary>
    /// Cancelling, asking for more and accepting are let through only while both sides are done; a
    /// wish made in between is dropped, not queued.
    /// </summary>
    bool BothIdle() => _player.IsDone && _opponent.IsDone;

    /// <summary>The whole part of the other side's total over the player's; 0 while the player offers nothing.</summary>
    int Ratio() => _player.TotalValue == 0 ? 0 : _opponent.TotalValue / _player.TotalValue;

    /// <summary>
    /// The opponent first puts something on the table if it has nothing there. After that it weighs
    /// the totals: with a limit of 1.5, 19 against 10 has a ratio of 1 and is accepted, while 20
    /// against 10 has 2 and makes it ask for more.
    /// </summary>
    void AnswerAddedItem()
    {
        if (_opponent.TotalValue <= 0)
            AddRandomItem();
        else if (_maxAcceptDifferencePercentage < Ratio())
            _opponent.RequestMore();
        else
            _opponent.AcceptDeal();
    }

    /// <summary>
    /// If the opponent has already accepted, perhaps in answer to the last added item, the deal
    /// closes at once. Otherwise it is told to accept, and its own event reaches OpponentAccepts
    /// through HandleOpponentDeal.
    /// </summary>
    void AnswerAccept()
    {
        if (_maxAcceptDifferencePercentage < Ratio())
            _opponent.RequestMore();
        else if (_opponent.CurrentDeal == DealType.Accept)
            OpponentAccepts();
        else
            _opponent.AcceptDeal();
    }

    void OpponentAccepts()
    {
        // The opponent may accept while the player is still adding items. Nothing happens then,
        // and AnswerAccept finds that acceptance later.
        if (_player.CurrentDeal != DealType.Accept)
            return;

        (_middleWall.Enabled, _playerWall.Enabled) = (false, false);
        _player.TakeAll();
    }

    // Locked items are the other side's to offer too.
    void AddRandomItem() => _opponent.AddToDeal(_dealItems[Chance.Range(0, _dealItems.Length)]);

    void Rate()
    {
        // Whole division: with 10 levels a third is 3, so levels up to 3 are good, 4 to 6 fair,
        // and 7 or more bad. Good and fair deals raise the stored level; a bad one leaves it.
        var third = _valueBar.ValueLevelCount / 3;
        var level = _valueBar.CurrentLevel;
        if (level <= third)
        {
            _goodDealCanvas.Active = true;
            _firework.Active = true;
            LevelUp();
        }
        else if (level > 2 * third)
        {
            _badDealCanvas.Active = true;
        }
        else
        {
            _fairDealCanvas.Active = true;
            LevelUp();
        }

        TimeCounter.Instace.EndCountTime("Complete");
    }

    void LevelUp()
    {
        // The label keeps the old number until NewGame writes it again.
        _savedData.Level++;
        SaveData();
    }

    /// <summary>Where the bar stands for the two totals: at the bottom for an empty table, at the top for gifts.</summary>
    void UpdateBar()
    {
        var (given, taken) = (_player.TotalValue, _opponent.TotalValue);
        // The scale runs from the limit's inverse to the limit, 0.5 to 2 for a limit of 2. The
        // limit must therefore be above 1, or the two ends meet or swap.
        var low = 1 / _maxAcceptDifferencePercentage;
        // An empty offer is handled apart, as it cannot be divided by. The cast keeps the fraction
        // that Ratio drops: 30 taken for 20 given is 1.5 here and 1 there.
        var share = given == 0
            ? (taken == 0 ? 0 : 1)
            : Maths.Fraction(low, _maxAcceptDifferencePercentage, taken / (float)given);
        _valueBar.UpdateValue(share);
    }

    /// <summary>The saved barter, field by field: one that cannot be read takes its default, and the other stays.</summary>
    TradeItSavedData? Read()
    {
        if (!Preferences.Has(SaveKey))
            return null;

        try
        {
            using var stored = StoredJson.Parse(Preferences.GetText(SaveKey));
            // TryGetProperty throws InvalidOperationException on anything but an object, which the
            // catch below does not take, so another kind of root is turned into a JsonException
            // first.
            if (stored.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException();

            var saved = new TradeItSavedData();
            var fields = stored.RootElement;
            // Reading a double accepts 4.0 as level 4, where GetInt32 would throw a
            // FormatException that is not caught here. A fraction such as 4.5 is passed over, and
            // the level stays 1.
            if (fields.TryGetProperty(nameof(saved.Level), out var level) && level.ValueKind == JsonValueKind.Number
                && level.GetDouble() is var number && number == Math.Floor(number))
                saved.Level = StoredRange.From(1).Bring(number);
            // OfType drops nulls, so an entry for which StoredJson.Text gives no string is left
            // out and the other names stay.
            if (fields.TryGetProperty(nameof(saved.UnlockedItems), out var items)
                && items.ValueKind == JsonValueKind.Array)
                saved.UnlockedItems = [.. items.EnumerateArray().Select(StoredJson.Text).OfType<string>()];
            return saved;
        }
        catch (JsonException)
        {
            Log.Warning($"\"{SaveKey}\" is not a saved barter; it starts afresh.");
            return null;
        }

    }
}
