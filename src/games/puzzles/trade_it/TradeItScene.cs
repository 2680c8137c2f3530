/*
 * Assembles the trading game: physics and camera, the table with its walls, two traders, the
 * catalogue of items, the result screens and the GameManager that receives them all. Side builds
 * both traders with the same code, and only the player's end gets buttons that can be pressed. A
 * press goes from a DealButton to the GameManager, while each Player drives its own hands and
 * spawner. The manager needs nearly everything else to exist first, so it is made last, and the
 * links back to it are either set afterwards or read late.
 */
using Vorla;

namespace Game21;

/// <summary>A barter table seen from above: the player's side below, the other trader's above, a rake for each.</summary>
public sealed class TradeItScene : GameScene
{
    /// <summary>The other side accepts while its total is less than twice the player's.</summary>
    const float AcceptLimit = 1.5f;

    /// <summary>Heavy enough that a nudge off the drop point sends an item a hand's breadth.</summary>
    const float ItemMass = 7;

    /// <summary>Large things land side by side rather than on one another.</summary>
    static readonly Vector2 DropScatter = new(2.2f, 0.5f);

    /// <summary>
    /// Half of 10.8, so the edges lie at z = -5.4 for the player and 5.4 for the opponent.
    /// </summary>
    const float EdgeDepth = TradeItModels.TableDepth / 2;

    /// <summary>The models are made about a unit across; the table shows them large: they are what is traded.</summary>
    const float ItemScale = 2.1f;

    /// <summary>
    /// The order is shared by ButtonColors, the caps, the button array and the handlers hooked up
    /// in Build, so reorder them together. Symbol also matches these names: "Cancel" and "More"
    /// have their own shapes, and any other name gets a tick.
    /// </summary>
    static readonly string[] ButtonNames = ["Cancel", "More", "Accept"];
    /// <summary>
    /// Worked out at each read, so a row made later uses the screen width of that moment.
    /// </summary>
    static UiRect RowRect => UiRect.Pinned(Align.Bottom, Screen.Width, VariantRow.Height, y: Stage.BannerHeight);
    static readonly Color[] ButtonColors = [Theme.Coral, Theme.Lemon, Theme.Mint];

    public override string Name => "game_trade_it";
    public override string Title => "Trade It";
    public override Sprite Icon => MenuIcon.FromSvg("puzzles/trade_it/icon.svg", Theme.Peach);

    protected override void Build(Stage stage)
    {
        (Physics.SolverScale, Physics.Substeps, Physics.Gravity) = (2, 2, new(0, -20, 0));
        stage.Backdrop(Backdrops.Planks(Theme.DarkWood));
        // The width is a little more than the table with its rails, which span 2 x (4.8 + 0.35 +
        // 0.2) = 10.7. The aim point is moved toward the player's end, where the buttons are.
        var camera = stage.AimCamera(width: 11.3f, at: new(0, 0, -1.5f), pitch: 70, fieldOfView: 30);
        camera.Lighting.SunDirection = new Vector3(-0.4f, -1, 0.35f).Normalized;
        // Takes in both consoles, whose far sides lie 5.4 + 2.4 + 0.95 = 8.75 from the middle.
        camera.Lighting.ShadowArea = new Box(new(-6, -2, -9), new(6, 3, 9));

        var (middle, playerEdge, opponentEdge) = Table(stage.World);
        // The sign of the edge decides which way a side faces. The opponent's button array comes
        // back empty and is dropped.
        var (player, buttons) = Side(stage.World, "Player Side", -EdgeDepth, Theme.Sky, interactive: true);
        var (opponent, _) = Side(stage.World, "Opponent Side", EdgeDepth, Theme.Grape, interactive: false);
        // Began is raised only when an idle hand takes on a deal, so a refused request stays
        // silent. Adding and cancelling have no voice here; Player plays their lay and click
        // sounds itself.
        opponent.Began += deal =>
        {
            var voice = deal switch
            {
                DealType.RequestMore => TradeItSounds.Hums,
                DealType.Accept => TradeItSounds.Agreements,
                _ => null,
            };
            if (voice is not null)
                SoundManager.Instance.PlayerSound(voice.NextTake());
        };

        var items = Catalogue();
        // Under the result screens, which keep it from adding to a deal that is over.
        var generator = stage.Canvas.Ui("Item Row", UiRect.Fill()).Add(new ButtonGenerator
        {
            _buttonTemplate = (parent, pictures) => new VariantRow(parent, RowRect, pictures, "Item"),
            _onClickClip = Sounds.UiClick,
        });

        // The screens need a handler before the manager exists. NewDeal captures the variable and
        // reads it when pressed, by which time it is set; naming game.NewGame directly in the
        // calls below would use the null.
        GameManager game = null!;
        void NewDeal() => game.NewGame();
        var bad = TradeItHud.Result(stage, "Bad Deal", "Bad deal", Theme.Coral, TradeItHud.BadPicture(), NewDeal);
        var fair = TradeItHud.Result(stage, "Fair Deal", "Fair deal", Theme.Sky, TradeItHud.FairPicture(), NewDeal);
        var good = TradeItHud.Result(stage, "Good Deal", "Good deal!", Theme.Mint, TradeItHud.GoodPicture(), NewDeal);
        good.Add(new Celebration());
        bad.Add(new EndDealScreen { _audioClip = Sounds.Fails[1], _dealButtons = buttons });
        fair.Add(new EndDealScreen { _audioClip = TradeItSounds.Fair, _dealButtons = buttons });
        good.Add(new EndDealScreen { _audioClip = Sounds.Wins[1], _dealButtons = buttons });

        // Starts switched off and is handed to the game manager.
        var firework = stage.World.Child("Firework", new(0, 3, 1));
        firework.Add(new Celebration { Effect = Effects.Firework });
        firework.Active = false;

        game = stage.World.Add(new GameManager
        {
            _dealItems = items,
            _dealButtons = buttons,
            _buttonGenerator = generator,
            _valueBar = TradeItHud.Bar(stage),
            _levelText = TradeItHud.LevelBadge(stage),
            _firework = firework,
            _adsTriggerManager = stage.Ads,
            _middleWall = middle,
            _playerWall = playerEdge,
            _opponentWall = opponentEdge,
            _badDealCanvas = bad,
            _fairDealCanvas = fair,
            _goodDealCanvas = good,
            _player = player,
            _opponent = opponent,
            _maxAcceptDifferencePercentage = AcceptLimit,
        });
        // Generator and manager refer to each other, so this link can be set only once both exist.
        generator._gameManager = game;
        // The indexes follow ButtonNames. They rely on the player's side being interactive;
        // otherwise the array would be empty and this would throw.
        buttons[0].OnMouseDownEvent += game.CancelDeal;
        buttons[1].OnMouseDownEvent += game.RequestMore;
        buttons[2].OnMouseDownEvent += game.AcceptDeal;
        stage.Caption("Offer things, then press a button", height: 1560);
    }

    /// <summary>
    /// Turns the entries of TradeItems into deal items, each with a portrait for its button and a
    /// template for the table. The mesh is shared by the portrait and the template, and all items
    /// share two materials.
    /// </summary>
    static DealItem[] Catalogue()
    {
        var (plastic, metal) = (Surface.Plastic(Color.White), Surface.Metal(Color.White));
        // Meshes are built in parallel, and AsOrdered keeps them in the order of the entries.
        // Without it, meshes[i] below could belong to another item's name and value.
        var meshes = TradeItems.All.AsParallel().AsOrdered().Select(entry => entry.Model().Scaled(ItemScale)).ToArray();
        return [.. TradeItems.All.Select((entry, i) =>
        {
            var mesh = meshes[i];
            var material = entry.Metal ? metal : plastic;
            return new DealItem
            {
                Name = entry.Name,
                Weight = entry.Value,
                AdsUnlockRequired = entry.Locked,
                Icon = Portrait.Of(mesh, new(-30, 20, 0), size: 128),
                Template = new Template(entry.Name, item =>
                {
                    item.Rotation = Quaternion.FromAngles(0, Chance.Range(-40f, 40f), 0);
                    item.Add(new MeshView { Mesh = mesh, Material = material });
                    // The mesh was scaled before its bounds are read, so the box already fits the
                    // enlarged item. The centre is passed too, since a model need not be centred
                    // on its origin.
                    item.Add(new BoxCollider
                    {
                        Center = mesh.Bounds.Center,
                        Size = mesh.Bounds.Size,
                        Friction = 0.7f,
                        Bounce = 0.1f,
                    });
                    // Mass is left to the Spawner, which looks for this body after spawning.
                    // Without a body the item would get neither its mass nor a SelfPushItem.
                    item.Add(new Body { Drag = 0.4f, AngularDrag = 1.5f });
                }),
            };
        })];
    }

    /// <summary>
    /// All three results have the same type, so a swapped order would still compile; keep it in
    /// step with the unpacking in Build.
    /// </summary>
    static (Collider Middle, Collider PlayerEdge, Collider OpponentEdge) Table(SceneObject world)
    {
        var (width, depth) = (TradeItModels.TableWidth, TradeItModels.TableDepth);
        var cloth = TradeItModels.Cloth().Texture;
        var felt = Surface.Felt(Color.White).With(baize => (baize.Texture, baize.GrainSize) = (cloth, 0.12f));
        var table = world.Model("Table", TradeItModels.Table(), TradeItModels.Varnish);
        // Raised slightly so that the cloth does not flicker against the table top at y = 0.
        world.Scenery("Felt", Shapes.Plane(width, depth), felt, new(0, 0.005f, 0));
        world.Scenery("Cushions", TradeItModels.Cushions(), Surface.Felt(TradeItModels.Baize.Shade(0.25f)));
        world.Scenery("Inlay", TradeItModels.Inlay(), Surface.Brass, new(0, 0.005f, 0));
        table.Add(new BoxCollider { Size = new(width + 0.6f, 0.5f, depth), Center = new(0, -0.25f, 0) });
        // The boxes repeat the x positions of the rail and cushion models, so move both together.
        // They stand taller than what is drawn: a cushion is drawn up to 0.23, but its box reaches
        // 0.8.
        foreach (var side in (float[])[-1, 1])
        {
            var rail = new Vector3(side * (width / 2 + 0.35f), 0.05f, 0);
            table.Add(new BoxCollider { Size = new(0.4f, 0.8f, depth + 4.6f), Center = rail });
            var cushion = new Vector3(side * (width / 2 - 0.08f), 0.4f, 0);
            table.Add(new BoxCollider { Size = new(0.32f, 0.8f, depth), Center = cushion });
            // Both walls start at x = 0; the side each belongs to is given only through
            // AutoPositionWall.
            var edge = world.Child(side < 0 ? "Left Wall" : "Right Wall", new(0, 1, 0));
            edge.Add(new BoxCollider { Size = new(0.4f, 2, 30) });
            edge.Add(new AutoPositionWall
            {
                _horizontalPosition = side < 0 ? AutoPositionWall.Horizontal.Left : AutoPositionWall.Horizontal.Right,
                _verticalPosition = AutoPositionWall.Vertical.Middle,
            });
        }

        // The edge walls are 0.2 thick, so shifting them out by 0.1 puts their inner faces exactly
        // on the table's edges at 5.4 and -5.4.
        return (
            Wall(world, "Middle Wall", 0),
            Wall(world, "Player Wall", -EdgeDepth - 0.1f),
            Wall(world, "Opponent Wall", EdgeDepth + 0.1f));

        static Collider Wall(SceneObject world, string name, float z) =>
            world.Child(name, new(0, 1.2f, z)).Add(new BoxCollider { Size = new(TradeItModels.TableWidth, 2.4f, 0.2f) });
    }

    /// <summary>One trader's end of the table, built in its own space: its edge at z = 0, facing the middle.</summary>
    static (Player Trader, DealButton[] Buttons) Side(
        SceneObject world, string name, float edge, Color sleeve, bool interactive)
    {
        var root = world.Child(name, new(0, 0, edge));
        // Local +z then points to the middle from either end: local z = 2 is world z = -3.4 for
        // the player and 3.4 for the opponent. Left and right turn as well, so each trader has
        // Accept on its own right.
        root.LocalAngles = new(0, edge < 0 ? 0 : 180, 0);
        var wood = TradeItModels.Varnish;
        root.Model("Tray", TradeItModels.Tray(), wood);
        var width = TradeItModels.TableWidth + 0.6f;
        // These two boxes copy the sizes and positions in TradeItModels.Tray and must change with
        // it.
        root.Add(new BoxCollider { Size = new(width, 0.3f, 1.6f), Center = new(0, -1.45f, -0.7f) });
        root.Add(new BoxCollider { Size = new(width, 1.6f, 1.9f), Center = new(0, -0.8f, -2.4f) });

        var (caps, buttons) = Buttons(root, interactive);
        var skin = Surface.Plastic(Color.White);

        var hand = root.Child("Hand");
        hand.Model("Look", TradeItModels.Hand(sleeve), Surface.Silicone(Color.White));
        var handEvents = hand.Add(new HandAnimationEventHandler());
        // The side runs from -1 to 1, so adding 1 gives the cap's index: -1 is Cancel, 0 is More
        // and 1 is Accept.
        HandMoves.LayingHand(hand, handEvents, side => caps[side + 1].PunchPosition(Vector3.Down * 0.14f, 0.3f, 1));
        var layer = hand.Add(new Hand());

        var rake = root.Child("Rake");
        rake.Model("Look", TradeItModels.Rake(), wood);
        rake.Model("Grip", TradeItModels.Hand(sleeve), skin, new(0, 1.55f, -1.95f)).LocalAngles = new(-18, 0, 0);
        rake.Add(new BoxCollider { Size = new(TradeItModels.TableWidth - 0.4f, 0.44f, 0.3f), Center = new(0, 0.22f, 0) });
        // Kinematic, so its moves carry it and neither gravity nor the items it meets push it
        // about.
        rake.Add(new Body { Kinematic = true, UseGravity = false, Shoves = true });
        var rakeEvents = rake.Add(new HandAnimationEventHandler());
        var sweeps = TradeItSounds.Sweeps;
        HandMoves.SweepingHand(rake, rakeEvents, () => SoundManager.Instance.PlayerSound(sweeps.NextTake()));
        var sweeper = rake.Add(new Hand());

        // SelfPushItem pushes along the trigger's right, so the trigger is turned until its right
        // is the side's forward. With a push of 20 and a mass of 7, a dropped item gains about 2.9
        // units a second that way.
        var nudge = root.Child("Nudge", new(0, 0.4f, HandMoves.DropDepth));
        nudge.Rotation = Quaternion.Between(Vector3.Right, root.Forward);
        nudge.Add(new BoxCollider { Size = new(1.4f, 0.8f, 2.4f), IsTrigger = true });

        var spawner = root.Child("Spawner", new(0, 1, HandMoves.DropDepth))
            .Add(new Spawner { _hand = layer, ItemMass = ItemMass, Scatter = DropScatter });
        // Player and Spawner must share the laying hand. The Spawner starts the hand's move, and
        // Player becomes idle again only when that same hand reports it is free; with two
        // different hands, the first added item would leave the trader busy for good.
        var trader = root.Add(new Player
        {
            _spawner = spawner,
            _hand = layer,
            _clearHand = sweeper,
            _addClip = TradeItSounds.Lays,
            _buttonClickClip = TradeItSounds.ButtonClunks,
        });
        return (trader, buttons);
    }

    /// <summary>
    /// Caps are made for both sides, since either hand presses them; DealButtons are made only for
    /// an interactive side.
    /// </summary>
    static (SceneObject[] Caps, DealButton[] Buttons) Buttons(SceneObject root, bool interactive)
    {
        var (baseMesh, capMesh) = (TradeItModels.ButtonBase(), TradeItModels.ButtonCap());
        var stand = Surface.Plastic(Color.White);
        var caps = new SceneObject[3];
        var buttons = new List<DealButton>();
        for (var i = 0; i < 3; i++)
        {
            var place = new Vector3((i - 1) * HandMoves.ButtonSpacing, 0, HandMoves.ButtonDepth);
            var button = root.Model(ButtonNames[i], baseMesh, stand, place);
            caps[i] = button.Model("Cap", capMesh, Surface.Plastic(ButtonColors[i]));
            // The symbol is a child of the cap, so it sinks with the cap when pressed.
            caps[i].Model("Symbol", TradeItModels.Symbol(ButtonNames[i]), Surface.Plastic(Color.White));
            if (!interactive)
                continue;

            // The box covers the base, 1.56 across, and rises past the top of the cap at 0.45, so
            // the whole button takes the press.
            button.Add(new BoxCollider { Size = new(1.6f, 0.7f, 1.6f), Center = new(0, 0.35f, 0) });
            buttons.Add(button.Add(new DealButton()));
        }

        return (caps, [.. buttons]);
    }
}
