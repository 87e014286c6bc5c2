/*
 * Builds three menus on one garden background: the title, the choice of grade, and a shop for
 * replaying rooms. Garden sets up what they share, namely the backdrop, the home button, the sound
 * button and the SwitchSceneCS that changes scenes. A menu then adds its own things and gives them
 * to a HomeManager or MenuManager as arrays in which index n means the same grade throughout.
 * Title and Grades bring their items in through FlyIn, while Grades and Shop cover their rooms
 * through Lock.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Content.Menus;

namespace SparkleStreet.Content.Cottage;

/// <summary>The cottage's three menus, which all stand in its garden.</summary>
public static class CottageMenus
{
    const int LockOrder = 5;

    /// <summary>
    /// Offsets from an item's resting place to its start, large enough to put it out of view: a
    /// play button at (0, -3.9) starts at (0, -11.9).
    /// </summary>
    static readonly Vec FromLeft = (-7, 0), FromRight = (7, 0), FromBelow = (0, -8);

    /// <summary>The cottage from outside, with a way in.</summary>
    public static void Title(Stage stage)
    {
        // The extra pictures are the other frames of the bird, the girl's lashes and the pet's
        // eyes, read ahead because no sprite shows them at first.
        var (set, doors) = Garden(stage, StreetArt.Cottage.Placed((0, -2.5), 1.75f), back: "Selection",
            BirdhouseArt.BirdFlying, GirlArt.ShutLashes, AnimalArt.EyesBlink);
        // The girl and the pet share a parent so that they fly in as one.
        var family = set.Child("family");
        _ = new GirlFigure(family.Child("girl", at: (-2.2, -1.75)).Scaled(0.29f), Girls.Chosen(stage.World));
        _ = new Animal(stage, family.Child("pet", at: (2.25, -2.75)).Scaled(0.3f), Species.Rabbit);
        var play = set.Button("playBtn", ButtonArt.Play, (0, -3.9), () => doors.LoadLevel("Home")).Scaled(1.7f).Pulsed(on: true, 1.08f);

        var sparkles = set.Child("sparkles");
        foreach (var place in new Vec[] { (-2.6, 2.6), (2.6, 2.4), (0, 3.6), (-1.4, 0.4), (1.6, -0.2) })
            sparkles.Child("sparkle", at: place).Emitting(Effects.Sparkles with { Rate = 0, Burst = 1, Area = (2, 2) });

        // The title starts at scale zero because isTitleAnim has the manager bring it up. isMenu
        // is left false, which makes FlyIn choose the slower time of 0.9 s.
        var home = set.Add(new HomeManager
        {
            Title = set.Child("title", GardenArt.Title, (0, 3.05)).Scaled(0),
            isTitleAnim = true,
            particleP = sparkles,
        });
        home.FlyIn((Bird(set, (2.6, 0.5)), FromRight), (set.Child("cloud", SkyArt.Cloud, (-2.6, 0.7)).Scaled(0.7f), FromLeft),
            (family, FromBelow), (play, FromBelow));
        AddNotice(set, home);
    }

    /// <summary>The cottage with its front off: a room for each grade.</summary>
    public static void Grades(Stage stage)
    {
        var (set, doors) = Garden(stage, GardenArt.DollsHouse, back: "HomeTitle");
        // isMenu has to be set before FlyIn is called, since FlyIn reads it to choose 0.4 s
        // instead of 0.9 s.
        var home = set.Add(new HomeManager { isMenu = true });
        // Two columns and two rows: even n goes left and odd n right, with 0 and 1 above 2 and 3.
        // Room 2 is at (-1.55, -2.65).
        var rooms = Grade.All.Select((_, n) => set.Child($"room{n}", at: (n % 2 == 0 ? -1.55 : 1.55, n < 2 ? 0.75 : -2.65))).ToArray();
        home.btns = [.. Grade.All.Select((grade, n) =>
        {
            var button = rooms[n].Button($"grade{n}", GardenArt.Medallion.Swap(Palette.Rose, grade.Tint), Vec.Zero, () => home.LoadScene(n));
            button.Child("picture", grade.Card).Fitted(172);
            return button;
        })];

        // The locks are not read until everything has flown in, and no grade may be entered before that.
        home.btns.EnableDrag(false);
        // Locks, particles and rosettes are all made from rooms, so they keep the index of the
        // grade's button.
        home.locks = [.. rooms.Select((room, n) => Lock(room, GardenArt.Curtains.Swap(Palette.Rose, Grade.All[n].Tint), doors))];
        home.rewParticles = [.. rooms.Select(room => room.Child("unlocked").Emitting(Effects.Twinkle with { Burst = 14, Area = (2, 2) }).Particles)];
        // Wrapped one to an array because the manager takes a group per grade. The next line reads
        // entries 0 to 3, so fewer than four grades would throw, and a fifth would get no rosette.
        SceneObject[][] rosettes = [.. rooms.Select(room => new[] { room.Child("rosette", GardenArt.Rosette, (0.98, 1.1), LockOrder).Hidden().PoppingIn() })];
        (home.showGroup0, home.showGroup1, home.showGroup2, home.showGroup3) = (rosettes[0], rosettes[1], rosettes[2], rosettes[3]);

        var shop = set.Button("shopBtn", ButtonArt.Menu, (0, -5.45), () => doors.LoadLevel("Shop")).Scaled(1.15f);
        home.FlyIn([.. home.btns.Select((button, n) => (button, n % 2 == 0 ? FromLeft : FromRight)), (shop, FromBelow)]);
        // The SettingsManager sits on the same object as the doors, which is why it is fetched
        // through their owner.
        var question = ResetQuestion(stage, home, doors.Owner.Get<SettingsManager>());
        stage.Hud.Button("resetBtn", ButtonArt.Erase, (2.88, -5.6), question.Show).Scaled(0.92f);
        // Points at the first grade not yet complete: true, true, false, false gives 2. IndexOf
        // returns -1 when all are done, and then, or while the question is open, nothing is
        // prompted.
        stage.Prompt(() => !question.Active && Array.IndexOf(home.isLevelComplete, false) is var next and >= 0 ? home.btns[next] : null);
    }

    /// <summary>A stall from which any unlocked room can be played again, without its story.</summary>
    public static void Shop(Stage stage)
    {
        var (set, doors) = Garden(stage, GardenArt.Stall, back: "Home");
        // The names stand in the order of Grade.All, as do the cards, so LoadLevel(n) and card n
        // mean the same room.
        var menu = set.Add(new MenuManager { levelNames = [.. Grade.All.Select(grade => grade.Room)], isAnimationOn = true });
        var cards = set.Child("cards");
        menu.btns = [.. Grade.All.Select((grade, n) => cards
            .Card(grade.Room, grade.Card, grade.Tint, (n % 2 == 0 ? -1.45 : 1.45, n < 2 ? 0.78 : -2.66), () => menu.LoadLevel(n)).Scaled(1.28f))];
        menu.locks = [.. menu.btns.Select(card => Lock(card, PanelArt.FrostedCard, doors))];
        foreach (var padlock in menu.locks) padlock.Group().StandsAlone = true;
        stage.Glitter((0, -1), (6.4, 8));
        // Points at the last open room, unlike Grades, which looks for the first unfinished one:
        // true, true, false, false gives 1, and with none open there is no prompt.
        stage.Prompt(() => Array.LastIndexOf(menu.isLockOpened, true) is var newest and >= 0 ? menu.btns[newest] : null);
    }

    /// <param name="later">Pictures that its things change to once they are in view.</param>
    static (SceneObject Set, SwitchSceneCS Doors) Garden(Stage stage, Picture building, string back, params Picture[] later)
    {
        var set = Room.AddSet(stage, Picture.Stack(GardenArt.Garden, building));

        // What flies in is hidden at the start, and would otherwise be read while it arrives.
        stage.ReadAhead(later);
        var doors = stage.Doors();
        // The home button goes one step back, wherever that is for this menu: Title leads to
        // Selection, Grades to HomeTitle, and Shop to Home.
        stage.Corners.Button("homeBtn", ButtonArt.Home, Places.Home, () => doors.LoadLevel(back));
        stage.PlainSoundButton();
        return (set, doors);
    }

    /// <summary>
    /// Two pictures swapped over a looping 0.4 s clip make the wings beat.
    /// </summary>
    static SceneObject Bird(SceneObject set, Vec at)
    {
        var bird = set.Child("bird", BirdhouseArt.Bird, at).Scaled(0.75f);
        return bird.Animated(new Clip("flap", 0.4f, loops: true).Flip(bird, BirdhouseArt.BirdFlying, BirdhouseArt.Bird));
    }

    /// <summary>
    /// Fills four arrays of the manager that run side by side, one entry per item. Call it once the
    /// items stand where they are to end up, since the start is worked out from their present
    /// position.
    /// </summary>
    static void FlyIn(this HomeManager home, params (SceneObject Item, Vec From)[] items)
    {
        home.moveObjs = [.. items.Select(entry => entry.Item)];
        // The start marker is made under the item's own parent, so both positions are in the same
        // local space. This needs each item to have a parent; the bird at (2.6, 0.5) gets its
        // marker at (9.6, 0.5).
        home.startPoses = [.. items.Select(entry => entry.Item.Parent!.Child("start", at: entry.Item.LocalPosition + entry.From))];
        home.animTimes = [.. items.Select(_ => home.isMenu ? 0.4f : 0.9f)];
        home.nextMoveObjDelayies = [.. items.Select(_ => 0.14f)];
    }

    /// <summary>A veil over a room not yet open, with a padlock, which rattles when it is pressed.</summary>
    static SceneObject Lock(SceneObject over, Picture shade, SwitchSceneCS doors)
    {
        // The cover takes the press in place of the button under it, and only the padlock on it
        // turns. The turn ends at 0, so the padlock comes to rest upright.
        var cover = over.Child("lock", shade, order: LockOrder);
        var padlock = cover.Child("padlock", PanelArt.Lock);
        var rattle = padlock.Add(new ClipPlayer(new Clip("rattle", 0.4f).Turn(padlock, 0, 16, -16, 10, 0)));
        var sounds = doors.Owner.Get<SettingsManager>();
        return cover.With(new Button { Dips = false, OnPress = [rattle.Play, () => sounds.PlayAtOnce(SharedSounds.IndexOf(Sounds.Oops))] });
    }

    /// <summary>A word for parents on the first visit. It covers nothing, so a child need not deal with it.</summary>
    static void AddNotice(SceneObject set, HomeManager home)
    {
        // The notice and its start marker both go to the manager; the marker lies 1.52 units
        // lower, at the bottom edge.
        var notice = home.termsPanel = set.Child("notice", GardenArt.Notice, (0, -5.68), LockOrder);
        home.termsPanelStartPos = set.Child("noticeStart", at: (0, -7.2));
        notice.Child("words", at: (-1.1, 0))
            .Add(new Label { Text = "For grown-ups: read about your child's privacy.", Size = (400, 90), FontSize = 30, Colour = Palette.Ink });
        notice.Button("privacyBtn", ButtonArt.Privacy, (1.6, 0), home.LearnMore).Scaled(0.94f);
        notice.Button("closeBtn", ButtonArt.Close, (2.74, 0), notice.Hide).Scaled(0.94f);
    }

    /// <summary>
    /// Asks before erasing and leaves the showing to the caller, which calls Show on the panel
    /// returned. A rosette, an arrow and a padlock tell the same in pictures for those who can't
    /// read, and the button that keeps everything is the larger one, and pulses.
    /// </summary>
    static SceneObject ResetQuestion(Stage stage, HomeManager home, SettingsManager sounds)
    {
        var question = stage.Panel("resetQuestion", PanelArt.Panel);
        var card = question[0];
        card.Child("words", at: (0, 1.62)).Add(new Label
        {
            Text = "Erase all progress, coins and settings?",
            Size = (480, 110),
            FontSize = 40,
            Colour = Palette.Ink,
        });
        card.Child("rosette", GardenArt.Rosette, (-1.3, 0.3));
        card.Child("becomes", StoryArt.LeadsTo, (0, 0.2));
        card.Child("padlock", PanelArt.Lock, (1.3, 0.2));
        card.Button("keepBtn", ButtonArt.Back, (1.2, -1.45), question.Hide).Scaled(1.3f).Pulsed(on: true, 1.08f);
        card.Button("eraseAllBtn", ButtonArt.Erase, (-1.2, -1.45), () =>
        {
            // The panel closes first, and the sound settings are taken up again only after the
            // reset, as they would otherwise still be the old ones.
            question.Hide();
            home.ResetAndLoadMenu();

            // The sound settings have gone with the rest.
            sounds.VolumeControl();
            // The button's picture is then set by hand to match. Single throws unless exactly one
            // child of Corners is named soundBtn, so that name has to stay.
            sounds.GetAudioManager();
            stage.Corners.Children.Single(button => button.Name == "soundBtn").Sprite.Picture = ButtonArt.SoundOn;
        });
        return question;
    }
}
