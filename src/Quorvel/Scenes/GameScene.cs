/*
 * Builds the objects of one level attempt, wires them together and puts them under the scene's
 * root. Parts are made in the order of their needs, so that each constructor gets what already
 * exists. GameManager sits in the middle: many parts take it in their constructors, and it gets
 * some of the later ones through properties. A constructor that read those properties too early
 * would find them unset.
 */
using Quorvel.Level.Celebration;
using Quorvel.Level.Interface;
using Quorvel.Level.Managers;
using Quorvel.Level.Popups;
using Quorvel.Level.Tutorial;
using Quorvel.Powerups;
using Quorvel.Powerups.Global;
using Quorvel.Powerups.Global.Interface;
using Quorvel.Shell.Canvases;
using Quorvel.Shell.Fitting;
using Quorvel.Shell.Widgets;

namespace Quorvel.Scenes;

/// <summary>One attempt at the current level. <see cref="GameManager"/> sets it going.</summary>
/// <remarks>Everything here is handed what it needs of the others, and reaches none of them through <c>Instance</c>.</remarks>
internal static class GameScene
{
    public static void Build(Scene scene)
    {
        var camera = new Camera();
        var popups = new PopupsController();
        var moves = new MovesManager();
        var targets = new TargetsManager();
        var ghosts = new TargetsGhostController();

        var mascot = new Mascot(moves);
        var quickSettings = new QuickSettingsController();
        var globalBar = new GlobalPowerUpBar(quickSettings.OpenButton);

        // The difficulty and the level number are read while the scene is built, so LevelsManager
        // must already hold the level to be played when Build runs.
        var topBar = new TopBar(DifficultyLook.Of(LevelsManager.LevelDifficulty), LevelsManager.LevelNumber, mascot);
        var bottomBar = new BottomBar(globalBar);

        var coins = new CoinsRewardController(new CoinsPanel(topBar));

        var cameraFitter = new CameraOrthographicSizeFitter(
            camera,
            new VerticalPositionSetter(camera.Node, topBar.Node, topBar.MascotFrame, bottomBar.Node)
        );
        // UIManager, MissionTracker and GameInitializer are not set here, because each needs this
        // object, directly or through others, before it can be built. They are assigned further
        // down, before the game joins the scene.
        var game = new GameManager
        {
            Moves = moves,
            Targets = targets,
            CoinsRewardController = coins,
            CameraFitter = cameraFitter,
        };
        var missions = new MissionTracker(game);

        var skipButton = new PreTutorialSkipButton(game);
        // The two bars, the skip button and the quick settings reach the scene inside this canvas,
        // so they are not added to the root again below.
        var gameCanvas = new GameCanvas(Ui.Layer(topBar, bottomBar, skipButton, quickSettings))
        {
            UITop = topBar.Node,
            UIBottom = bottomBar.Node,
            TargetsPanel = topBar.TargetsPanel.Node,
            MascotFrame = topBar.MascotFrame,
            SkipButton = skipButton,
            GlobalButtons = [.. globalBar.Buttons],
        };
        // Made ahead of the UIManager because LevelDialogs takes its node.
        var fullWidthCanvas = Ui.Canvas(SortingLayers.AboveUIFX).Named("FullWidthCanvas");
        var ui = new UIManager(game, moves, targets)
        {
            GameCanvas = gameCanvas,
            TopBar = topBar,
            Mascot = mascot,
            QuickSettings = quickSettings,
            TargetsGhost = ghosts,
            Dialogs = new LevelDialogs(popups, fullWidthCanvas.Node, game, moves, targets, missions),
        };
        (game.UIManager, game.MissionTracker) = (ui, missions);

        var globals = new GlobalPowerupManager(globalBar, gameCanvas, popups, ghosts);
        var tutorial = new TutorialController(game, gameCanvas, skipButton, globals);
        var placer = new PowerupPlacer { TrailStartingPivot = topBar.MovesPanel.Node };

        var celebration = new WinningCelebrationController(game, moves)
        {
            GameCanvas = gameCanvas,
            UIManager = ui,
            CoinsRewardController = coins,
            PowerupPlacer = placer,
        };

        // The board is handed the other parts through these seams, so everything named in them
        // must exist by now. That is why it is built after the tutorial, the placer and the
        // celebration.
        var board = new GameInitializer(
            new BoardSeams
            {
                GameLoop = game,
                Moves = moves,
                Targets = targets,
                Tutorial = tutorial,
                Celebration = celebration,
                PowerupPlacer = placer,
                GlobalPowerups = globals,
                Boosters = PlayerResources.Instance,
                Missions = missions,
                Analytics = new BoardAnalytics(),
                Remote = new BoardRemoteValues(),
            }
        );
        game.GameInitializer = board;

        // The game manager starts last, when all the others are listening.
        scene.Root.Containing(camera, cameraFitter, LevelBackdrop.For(LevelsManager.LevelDifficulty), board);
        scene.Root.Containing(gameCanvas, fullWidthCanvas, popups, new FloatingUIPlayer(), ghosts, ui);
        // A new part that listens to the game belongs ahead of it in this list, or it could miss
        // what happens as the game starts.
        scene.Root.Containing(moves, targets, missions, placer, globals, tutorial, coins, celebration, game);
    }
}
