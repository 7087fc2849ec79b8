/*
 * Photographs the interface kit itself, with no game running: controls, surfaces, popups and
 * widgets in motion. Each action in All receives the Studio, opens its own Driver from the
 * studio's options, spawns a canvas, and then asks the studio for a still, a sheet or a film
 * strip. The Driver comes before anything is spawned and is disposed when the action returns, so
 * the pictures have to be taken inside the action. Controls and Surfaces only build node trees,
 * which Show puts on a canvas.
 */
using Quorvel.Shell.Widgets;

namespace Quorvel.Tools.Gallery;

/// <summary>The whole kit, and the standard popups.</summary>
internal static class ThemeExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            new("theme-controls", studio => Show(studio, Controls)),
            new("theme-surfaces", studio => Show(studio, Surfaces)),
            new("theme-popup", Popup),
            new("theme-popup-sizes", PopupSizes),
            new("theme-widgets", Widgets),
        ];

    /// <summary>
    /// Takes a function and not a finished node, so that the nodes are built only once the driver
    /// exists.
    /// </summary>
    private static void Show(Studio studio, Func<Node> build)
    {
        using var driver = new Driver(studio.Options);
        Ui.Canvas(SortingLayers.UI)
            .Containing(Ui.SceneBackdrop(Art.UtensilPattern.Recolored(Ramps.Teal)), build())
            .Spawn();
        // The wavy title and the pulsing, shining button of Controls keep moving, so this delay
        // decides the phase in which they are caught.
        studio.ShootAfter(3.35, driver);
    }

    private static void Popup(Studio studio)
    {
        using var driver = new Driver(studio.Options);
        Ui.Canvas(SortingLayers.UI).Containing(Ui.SceneBackdrop(Art.Splash)).Spawn();
        var popup = new ImageDescriptionPopup("Well Done!", "The chef has put {0} coins aside for you.", "Claim");
        // The task is let go with Forget and not awaited, so the delay before the shot is what
        // gives the popup time to come in. The "250" is for the {0} in the description.
        new PopupsController().Spawn().CreatePopupAsync(popup, it => it.Init(Art.Coins4, "250")).Forget();
        studio.ShootAfter(1, driver);
    }

    /// <summary>One window of each height, each taking the place of the one before, as an override does.</summary>
    private static void PopupSizes(Studio studio)
    {
        using var driver = new Driver(studio.Options);
        Ui.Canvas(SortingLayers.UI).Containing(Ui.SceneBackdrop(Art.Splash)).Spawn();
        // One controller serves all the sizes, since an override needs the popup before it to be
        // in the same controller.
        var popups = new PopupsController().Spawn();
        PopupWindowSize[] sizes =
        [
            PopupWindowSize.Small,
            PopupWindowSize.Medium,
            PopupWindowSize.Large,
            PopupWindowSize.ExtraLarge,
        ];
        // Select is lazy, so each window is opened, run and photographed only as Sheet walks the
        // sequence. The steps have side effects: a second walk would open the windows again. Four
        // sizes in four columns make one row, and a fifth size would start another.
        studio.Sheet(
            sizes.Select(size =>
            {
                var popup = new ImageDescriptionPopup($"{size}", "A window {0} units tall.", "OK")
                {
                    Window = { Size = size },
                };
                // The height in the text is read from the popup's own window, whose Size is
                // already set by then, so the caption follows the size with no numbers kept here.
                popups
                    .CreatePopupAsync(
                        popup,
                        it => it.Init(Art.GiftClosed, $"{popup.Window.Frame.Height}"),
                        CreationType.Override
                    )
                    .Forget();
                // Without this second the picture would be taken right after the request, before
                // the new window had time to replace the last.
                driver.StepSeconds(1);
                return driver.Screenshot();
            }),
            columns: 4
        );
    }

    private static void Widgets(Studio studio)
    {
        using var driver = new Driver(studio.Options);
        // These are held in variables because their animations are started by hand once the canvas
        // is spawned.
        var (coin, plus, heart) = (new Coin(120), new CookbookPlus(), Ui.Icon(Art.Heart, 160));
        var tooltip = new Tooltip(Ui.Text("Opens at level 20", TextStyle.Note)).Pinned(Anchor.Top);
        var rows = Enumerable.Range(1, 8).Select(day => Ui.Card(Ui.Text($"Day {day}", TextStyle.Body)).FullWidth());
        Ui.Canvas(SortingLayers.UI)
            .Containing(
                Ui.SceneBackdrop(Art.UtensilPattern.Recolored(Ramps.Teal)),
                Ui.Column(
                    spacing: 160,
                    Ui.Row(spacing: 160, coin, plus, heart),
                    Ui.RoundButton(Icons.Info, ButtonStyle.Ad).Containing(tooltip),
                    Ui.Panel(Ui.Scroll(Ui.Column(spacing: 12, rows)).Sized(Ui.ContentWidth, 600))
                )
            )
            .Spawn();
        // From here each effect is set off in turn with no driver step in between, so all of them
        // start together and share the one film strip. Starting them before Spawn would act on
        // widgets that are not yet on a canvas.
        coin.StartSpinAnimation();
        plus.Show(3, Art.GoldStar).Forget();
        heart.Node.Add(new HitEffect(heart)).Hit();
        tooltip.Toggle();
        new FloatingUIPlayer().Spawn().ShowFloatingTextOnScreenPosition(new Vector2(540, 120), "Not ready yet!");
        // Six pictures, six frames apart, cover 5 x 6 = 30 frames from the first to the last, so
        // an effect that starts later than that is missed.
        studio.FilmStrip(driver, pictures: 6, framesApart: 6);
    }

    private static Node Controls()
    {
        var (pressed, disabled) = (
            Ui.Button("Pressed", ButtonStyle.Primary.Small()),
            Ui.Button("Disabled", ButtonStyle.Primary.Small())
        );
        // Only the press is sent and no release follows, so the button stays down for the shot.
        // The event is default, which works only as long as the handler needs nothing from it.
        pressed.Button.OnPointerDown(default);
        disabled.Interactable = false;
        // The bar's value and its label are set separately and must be kept in step by hand: 12 /
        // 20 = 0.6.
        var progress = Ui.ProgressBar(width: 520);
        (progress.Value, progress.Label.Text) = (0.6f, "12/20");
        return Ui.Column(
            spacing: 30,
            Ui.Text("Delicious!", TextStyle.Display).Wavy(),
            Ui.Header("Settings"),
            Ui.Ribbon("Daily Bonus", Ramps.Purple),
            Ui.Button("Level 12", ButtonStyle.Primary.Large()).Pulsing().Shining(),
            Ui.Row(
                spacing: 24,
                Ui.PriceButton("Play on", 900, ButtonStyle.Primary),
                Ui.Button("Free", ButtonStyle.Ad.Half(), icon: Icons.VideoAd)
            ),
            Ui.Row(spacing: 24, pressed, disabled, Ui.Button("A very long text", ButtonStyle.Danger.Small())),
            Ui.Row(
                spacing: 24,
                Ui.RoundButton(Icons.Gear, ButtonStyle.Ad),
                Ui.SquareButton(Icons.Music, ButtonStyle.Secondary)
                    .Containing(Ui.Badge("3").Pinned(Anchor.TopRight, -14, -14)),
                Ui.CloseButton(() => { }),
                Ui.Switch(isOn: true),
                Ui.Switch()
            ),
            Ui.Row(
                spacing: 40,
                Ui.Pill("12 450", Art.Coin),
                Ui.Pill("2d 14h", Icons.Clock),
                Ui.Pill("Full"),
                Ui.Badge("120", Ramps.Green)
            ),
            Ui.Row(spacing: 24, Ui.Tag("Best value", Ramps.Pink), progress, Ui.Starburst("-50%", height: 170))
        );
    }

    private static Node Surfaces()
    {
        // Init returns nothing that is used here, so the item is filled before the tree is built
        // and then placed in the well beside the slots.
        var item = new LabeledImage();
        item.Init(Art.Heart, "x5");
        // The panel and the blue card share the width 940 so that their edges line up. The price
        // text names the same ramp as its card, so the two change together. The banner takes its
        // full width from the box around it.
        return Ui.Column(
            spacing: 30,
            Ui.Panel(
                    Ui.Text("Heading", TextStyle.Heading),
                    Ui.Text("Running text is dark brown on cream, and wraps when it is long.", TextStyle.Body),
                    Ui.Divider(),
                    Ui.Well(Ui.Row(spacing: 24, Ui.Slot(Art.Coins2), Ui.Slot(Art.GiftClosed), item)).FullWidth(),
                    Ui.Text("A quiet note", TextStyle.Note)
                )
                .Sized(940),
            Ui.Card(
                    Ramps.Blue,
                    Ui.Row(
                            spacing: 24,
                            Ui.Icon(Art.Coins3, 150),
                            Ui.Text("5 000", TextStyle.Title.On(Ramps.Blue)),
                            Ui.Spacer(),
                            Ui.PriceButton("", 450, ButtonStyle.Gold.Small())
                        )
                        .FullWidth()
                )
                .Sized(940),
            Ui.Row(
                spacing: 30,
                Ui.Card(Ui.Showcase(Art.ChestBigClosed, height: 240), Ui.Text("Day 7", TextStyle.Caption)),
                Ui.Column(
                    spacing: 20,
                    Ui.Tooltip(Tail.Up, Ui.Text("Opens at level 20", TextStyle.Note)),
                    Ui.SpeechBubble(Tail.Down, Ui.Text("Bon appetit!", TextStyle.Body))
                )
            ),
            Ui.Box(
                1080,
                360,
                new Banner(Ui.Text("Out of moves!", TextStyle.Title))
                    .Pinned(Anchor.Center)
                    .Pivoted(Anchor.Center)
                    .FullWidth()
            )
        );
    }
}
