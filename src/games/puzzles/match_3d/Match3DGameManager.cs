using System.Globalization;
using Vorla;

namespace Match3D;

/// <summary>The level flow: the stored level, strong gravity while the scene runs, the complete screen and the hint.</summary>
public sealed class Match3DGameManager : GlobalReference<Match3DGameManager>
{
    public const string LevelKey = "Match_3D_Level";

    public required Spawner spawner { get; init; }
    public required AdsTriggerManager adsTriggerManager { get; init; }

    /// <summary>In units a second squared, downward.</summary>
    public float gravityModifier { get; init; } = 40;

    public required UiText levelText { get; init; }

    /// <summary>The level-complete screen, whose button leads to <see cref="NextLevel"/>.</summary>
    public required SceneObject canvasComplete { get; init; }

    /// <summary>The video badge on that button.</summary>
    public required SceneObject adsIcon { get; init; }

    /// <summary>The video badge on the hint button, shown once hints cost an ad.</summary>
    public SceneObject? hintAdsIcon { get; init; }

    /// <summary>False while the complete screen is up: the things on the table ignore the pointer then.</summary>
    public bool enableRaycast { get; private set; } = true;

    /// <summary>The world's gravity as the scene found it, and as it leaves it.</summary>
    public Vector3 defaultGravity { get; private set; } = new(0, -9.81f, 0);

    /// <summary>The level to play. Nothing stored, or nothing that makes a level, reads as 1.</summary>
    public static int StoredLevel => Preferences.GetInt(LevelKey, StoredRange.From(1));

    public void ResetLevel()
    {
        var level = StoredLevel;
        levelText.Text = "Level " + level.ToString(CultureInfo.InvariantCulture);
        TimeCounter.Instace.StartCountTime(Scenes.Active.Name, level.ToString(CultureInfo.InvariantCulture));
        Physics.QueriesHitTriggers = true;
        canvasComplete.Active = false;
        hintAdsIcon?.Active = !IsHintFree;
        if (level == 1)
        {
            spawner.SpawnTutorialLevel();
        }
        else
        {
            spawner.SetObjectCountByLevel(level);
            spawner.SpawnObjects();
        }

        enableRaycast = true;
    }

    /// <summary>The complete screen's button. The next level is built at once, whatever becomes of its ad.</summary>
    public void NextLevel()
    {
        var level = StoredLevel;
        if (level > 1)
            adsTriggerManager.ShowRewardedAds(() => { }, placement: "NextLevel");
        else
            adsTriggerManager.ads.ingameAdsCounter = 0;

        TimeCounter.Instace.EndCountTime("Complete");
        Preferences.SetInt(LevelKey, level + 1);
        Preferences.Save();
        ResetLevel();
    }

    public void OnComplete()
    {
        enableRaycast = false;
        canvasComplete.Active = true;
        adsIcon.Active = StoredLevel > 1;
    }

    /// <summary>The hint button: free until the tutorial is behind, and after that for a rewarded ad.</summary>
    public void OnShowHintButtonClicked()
    {
        // A press that could show no pair costs nothing.
        if (!spawner.CanHint)
            return;

        if (IsHintFree)
            spawner.ShowHint();
        else
            adsTriggerManager.ShowRewardedAds(spawner.ShowHint);
    }

    public void OnWatchAdsFinished()
    {
    }

    static bool IsHintFree => StoredLevel <= 1;

    protected override void OnCreated()
    {
        base.OnCreated();
        defaultGravity = Physics.Gravity;
        Physics.Gravity = new(0, -gravityModifier, 0);
    }

    protected override void OnStarted() => ResetLevel();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Physics.Gravity = defaultGravity;
    }
}
