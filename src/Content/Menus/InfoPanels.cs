/*
 * Builds the boutique's overlay panels and the buttons that open them. Add creates one
 * PanelHandler, stores each finished panel in it, then gives the same panels to a PanelControl,
 * which the menu buttons use for opening. Buttons inside the panels call the handler itself to
 * close a panel or to move on to the next notice. The texts of the notices come from Privacy and
 * Details.
 */
using SparkleStreet.Game;
using SparkleStreet.Game.Ads;

namespace SparkleStreet.Content.Menus;

/// <summary>
/// The boutique's panels: more games, the notice for grown-ups and its details, and the big picture of a promoted game.
/// </summary>
public static class InfoPanels
{
    const int Order = 35, ThumbnailsPerGroup = 3, Groups = 2;
    const float CardPitch = 1.75f;

    public static void Add(Stage stage)
    {
        // The handler comes first because the panels' buttons capture it; its fields are filled in
        // as the panels are made, and read only when a button is pressed.
        var handler = stage.Add("PanelHandler").Add(new PanelHandler());
        handler.moregamePanel = MoreGames(stage, handler);
        // The picture handed out here is passed to the promo icon below, so this panel must be
        // built before the icon.
        handler.bigAdPanel = BigAd(stage, handler, out var bigPicture);
        handler.privacyPanel = Notice(stage, "privacyPanel", ("For grown-ups", Privacy()),
            (ButtonArt.Learn, () => handler.ShowPanel("Learn")),
            () => handler.HidePanel("Privacy"));
        handler.learnMorePanel = Notice(stage, "learnMorePanel", ("More about it", Details()),
            (ButtonArt.Privacy, OpenPrivacyPage),
            () => handler.HidePanel("Learn"));
        // The initializer reads the handler's fields at once, so it has to follow the assignments
        // above, or it would pick up panels that are not set yet.
        var panels = stage.Add("PanelControl").Add(new PanelControl
        {
            panelHndlr = handler,
            privacyPanel = handler.privacyPanel,
            moregamePanel = handler.moregamePanel,
            bigAdPanel = handler.bigAdPanel,
        });

        stage.Hud.Button("moreGamesBtn", ButtonArt.MoreGames, (2.88, -4), () => panels.ShowPanel("Moregame"));
        stage.Corners.Button("privacyBtn", ButtonArt.Privacy, Places.BesideSound, () => panels.ShowPanel("Privacy"));
        PromoPanels.Icon(stage.Hud, "promoIcon", (2.88, -2.55), 0.38f, _ => panels.ShowPanel("BigAd"), bigPicture);
    }

    /// <summary>What the game keeps and sends, said plainly. It is read from the build's settings.</summary>
    public static string Privacy() => string.Join('\n',
        "This game asks for no name, account or contact and sends nothing about your child.",
        "It keeps its progress, settings and the pictures of promoted games in one file in your user data folder.",
        Settings.Current.ServesOwnFeeds
            ? "The pictures of other games come from inside the game: it makes no network request."
            : $"It downloads the lists and pictures of other games from {new Uri(Settings.Current.ContentSite).Host}.");

    /// <summary>
    /// Fixed text, not drawn from the settings: a change in what the game stores or links to must
    /// be written in here by hand. The last sentence refers to the further button that Add gives
    /// this notice.
    /// </summary>
    public static string Details() => string.Join('\n',
        "The file holds only the game's own values: coins, progress, the chosen girl and her looks, volume and switches, "
            + "counts of its ad breaks, the last promotion pictures and their store links.",
        "A link opens in your browser only when pressed, and only if it leads to the web or the store.",
        "The round button here opens the publisher's privacy page.");

    static void OpenPrivacyPage() => World.Current.Host.OpenLink(Settings.Current.PrivacyPage);

    static SceneObject Panel(Stage stage, string name) => stage.Hud.Shade(name, Order);

    /// <summary>
    /// Both notices share this layout and differ in their texts, in the icon and action of the
    /// further button, and in what closing does. The words get a box of 500 by 250, so longer text
    /// has to be checked against it.
    /// </summary>
    static SceneObject Notice(
        Stage stage, string name, (string Title, string Body) text, (Picture Icon, Action Call) further, Action close)
    {
        var panel = Panel(stage, name);
        var card = panel.Child("card", PanelArt.Panel);
        card.Child("title", at: (0, 1.85))
            .Add(new Label { Text = text.Title, Size = (420, 60), FontSize = 44, Colour = Palette.Ink });
        card.Child("words", at: (0, 0.2))
            .Add(new Label { Text = text.Body, Size = (500, 250), FontSize = 30, Colour = Palette.Ink });
        card.Button("furtherBtn", further.Icon, (0, -1.75), further.Call);
        card.Button("closeBtn", ButtonArt.Close, (2.62, 2.28), close);
        return panel;
    }

    static SceneObject MoreGames(Stage stage, PanelHandler handler)
    {
        var panel = Panel(stage, "moregamePanel");
        var card = panel.Child("card", PanelArt.Panel);
        var window = card.Child("window");
        // The end lies one whole group to the left, at 3 * 1.75 = 5.25, so that the strip moved
        // there shows the second group exactly where the first one was.
        var (start, end) = (window.Child("startPos"), window.Child("endPos", at: (-ThumbnailsPerGroup * CardPitch, 0)));
        var strip = window.Child("content");
        var loading = new SceneObject[ThumbnailsPerGroup * Groups];
        var thumbnails = new Sprite[loading.Length];
        // Made before the loop because the slots' buttons call it; it receives the finished arrays
        // only afterwards.
        var control = card.Add(new MoreGameControl());
        for (var i = 0; i < loading.Length; i++)
        {
            // A copy for the lambda: the loop variable is shared by all the buttons and would be 6
            // by the time one is pressed.
            var index = i;
            // The first three slots stand at -1.75, 0 and 1.75. The fourth, at 3.5, has its middle
            // outside the window until the strip moves by -5.25 and brings it to -1.75.
            var at = new Vec((i - 1) * CardPitch, 0.35f);
            var slot = strip.Button($"{i}", PanelArt.Card, at, () => control.ShowMoreGame(index)).Scaled(0.78f);
            thumbnails[i] = slot.Child("picture").Add(new Sprite { FitInto = Vec.All(176) });
            loading[i] = slot.Child("loading", SkyArt.Spinner).Scaled(0.5f).With(new Rotate { speed = -5 });
        }

        // The strip shows one group at a time.
        var shown = Box.Around((0, 0.35), (5.3, 2.4));
        // The extent equals the area, which leaves nothing to scroll by dragging; the arrow
        // buttons change the group.
        window.Add(new ScrollView { Content = strip, Area = shown, Extent = shown });
        // Both arrays are indexed like the slots, so a picture, its spinner and the index sent to
        // ShowMoreGame belong to the same game.
        control.smallImgs = thumbnails;
        control.loadObjs = loading;
        (control.content, control.startPos, control.endPos) = (strip, start, end);
        control.dot = card.Child("dot", at: (0, -1.15)).With(new Sprite());
        control.dotSprs = [PromoArt.DotsLeft, PromoArt.DotsRight];
        // Outside the hidden panel, so that the list has come by the time the panel opens.
        control.xmlldr = stage.Add("XMLLoader").Add(new XMLLoader { moregameCtrl = control });

        card.Button("leftBtn", ButtonArt.Back, (-1.3, -1.95), control.ShowLeftGroup);
        card.Button("rightBtn", ButtonArt.Next, (1.3, -1.95), control.ShowRightGroup);
        card.Button("closeBtn", ButtonArt.Close, (2.62, 2.28), () => handler.HidePanel("Moregame"));
        return panel;
    }

    static SceneObject BigAd(Stage stage, PanelHandler handler, out Sprite picture)
    {
        var panel = Panel(stage, "bigAdPanel");
        // A feed's picture is square: it hangs framed on the poster, under the mark that says it is an advertisement.
        var poster = panel.Child("poster", AdArt.Poster, AdPictures.PosterPlace);
        poster.Child("mark", AdArt.Mark, (-2.2, 3.66)).Scaled(1.3f);
        var frame = poster.Child("frame", PromoArt.SquareFrame, (0, 0.45)).Scaled(1.55f);
        // It begins as the blank photo backing and goes out to Add, which hands it to the promo
        // icon. FitInto holds whatever picture it shows to 300 by 300, inside the frame.
        picture = frame.Child(AdPanelControl.IconPicture, PromoArt.PhotoBack).Sprite;
        picture.FitInto = Vec.All(300);
        var shown = panel.Add(new AdPanelControl());
        panel.Button("storeBtn", ButtonArt.Store, AdPictures.PosterPlace + (0, -4.75), shown.ShowAdGame)
            .Scaled(1.3f).Pulsed(on: true);
        panel.AdCloseButton(() => handler.HidePanel("BigAd"));
        return panel;
    }
}
