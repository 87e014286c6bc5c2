/*
 * Builds a talk in a bubble over the chosen room's backdrop. The constructor first settles the
 * grade, then adds the shared activity, the two figures and one hidden telling for each grade, in
 * that order because a telling uses both the activity's events and the figures' mouths. The
 * continue button types the next words and moves the activity on, whose event changes the picture,
 * and the last button loads the room.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Content.Menus;

namespace SparkleStreet.Content.Cottage;

/// <summary>Tells the chosen grade's story in front of its room, and then leads into the room.</summary>
public sealed class StoryScene
{
    const int BubbleOrder = 5, DoorOrder = 60;

    /// <summary>
    /// Both buttons of a telling lie at ButtonPlace, so they start hidden and only one of them may
    /// show at a time.
    /// </summary>
    static readonly Vec BubblePlace = (0, 1.22), ButtonPlace = (0, -5.5);

    readonly SceneObject set;
    readonly SceneActivity activity;
    readonly LipControl[] lips;

    StoryScene(Stage stage)
    {
        // The components that read the grade differ on what a missing one means, and none expects a wrong one.
        var preferences = stage.World.Preferences;
        // A grade outside the list reads as the first, and is stored back so that they all agree on it.
        var chosen = preferences.GetIndex("Grade", Grade.All.Length);
        preferences.Set("Grade", chosen);

        set = Room.AddSet(stage, Grade.All[chosen].Backdrop);
        // The backdrop is set[0] only because AddSet adds it before anything else. Three lines
        // need two events, which start empty and are filled by the tellings.
        activity = set.Add(new SceneActivity
        {
            bg = set[0],
            bgSprs = [.. Grade.All.Select(grade => grade.Backdrop)],
            activities = [.. Enumerable.Range(1, Story.Length - 1).Select(_ => new SceneEvent())],
        });
        // The order is that of Speaker: the girl is 0 and the friend 1.
        lips = [AddGirl(Girls.Chosen(stage.World)), AddFriend()];
        activity.popups = [.. Story.All.Zip(Grade.All, Telling)];
        stage.ReadAhead(Story.All[chosen].Lines.Select(line => line.Picture));

        SettingsPanel.Add(stage);
        stage.PlainSoundButton();
        AddWayOut(stage);
    }

    public static void Build(Stage stage) => _ = new StoryScene(stage);

    static LipControl Mouth(SceneObject figure, params Picture[] frames) =>
        figure.Child("mouth", frames[0]).Add(new LipControl { isScriptControl = true, sprs0 = frames });

    LipControl AddGirl(Girl girl)
    {
        var figure = set.Child("girl", Picture.Stack(girl.BackHair, girl.Body, girl.Arms, girl.Dress, girl.Head, girl.Eyes), (-2.05, -3.6));
        // Scaled changes the figure itself, so the mouth and hair added later shrink with it.
        figure.Scaled(0.58f).Child("lids").With(new Sprite())
            .Add(new EyeBlinkControl { isScriptControl = true, sprs0 = [.. StoryArt.GirlLids.Select(girl.Recolour), girl.BlinkingEyes] });
        var mouth = Mouth(figure, GirlArt.Smile, StoryArt.GirlSaysOh, GirlArt.OpenMouth);
        figure.Child("hair", Picture.Stack(girl.Brows, girl.FrontHair, girl.Ornament));
        return mouth;
    }

    /// <summary>One figure serves all four friends: its eyelids choose the body for the grade.</summary>
    LipControl AddFriend()
    {
        var figure = set.Child("friend", at: (2, -3.9)).Scaled(0.5f);
        var body = figure.Child("body").With(new Sprite());
        // The first index is the story and the second the lid frame. Repeating one colour through
        // the ramp makes the lids flat, to match the face around the eyes.
        Picture[][] lids = [.. Story.All.Select(story => PetBathArt.Lids
            .Select(lid => lid.Swap(Palette.Fur, new Ramp(story.Eyelids, story.Eyelids, story.Eyelids))).ToArray())];
        // Lids and bodies both follow the order of the stories, and a fifth story would need a lid
        // set of its own here.
        figure.Child("lids").With(new Sprite()).Add(new EyeBlinkControl
        {
            isScriptControl = true,
            isEyeChange = true,
            isBodyChange = true,
            body = body,
            bodySprs = [.. Story.All.Select(story => story.Friend)
                .Select(kind => Picture.Stack(kind.Body, kind.Arms, kind.Head, AnimalArt.EyesOpen, AnimalArt.BrowsCalm))],
            sprs0 = lids[0],
            sprs1 = lids[1],
            sprs2 = lids[2],
            sprs3 = lids[3],
        });
        figure.Child("wears").With(new Sprite()).Add(new GradeControl { mySprs = [.. Story.All.Select(story => story.Wears)] });
        return Mouth(figure, AnimalArt.Smile, StoryArt.AnimalSaysOh, AnimalArt.Grin);
    }

    SceneObject Telling(Story story, Grade grade)
    {
        var popup = set.Child($"{grade.Room}Story", order: BubbleOrder).Hidden();
        var bubble = popup.Child("bubble", StoryArt.Bubble, BubblePlace);
        var picture = bubble.Child("picture", story.Lines[0].Picture, (0, 0.6));
        // The first event shows the second line's picture, and the second event the third's. Every
        // telling adds to these same events, but each changes only its own picture.
        foreach (var (turn, line) in activity.activities.Zip(story.Lines[1..])) turn.Add(() => picture.Sprite.Picture = line.Picture);

        var words = bubble.Child("words", at: (0, -2));
        // The continue button's handler captures this variable before it is assigned, which works
        // because it runs only on a click.
        Typewritter typist = null!;
        typist = popup.Add(new Typewritter
        {
            Dialogues = [.. story.Lines.Select(line => line.Words)],
            InfoTxt = words.Add(new Label { Size = (580, 112), FontSize = 40, Colour = Palette.Ink, FromTopLeft = true }),
            wordsPerSecond = 3.5f,
            EnableSound = true,
            TypeSoundIndex = SharedSounds.IndexOf(Sounds.Type),
            isConversation = true,
            continueBtn = Button(popup, "continueBtn", ButtonArt.Next, () =>
            {
                typist.StartTyping();
                activity.GotoActivity();
            }),
            NextBtn = Button(popup, "nextBtn", ButtonArt.Play, () => activity.LoadScene(grade.Room)),
        });
        // The two components refer to each other, so this link can be made only once both exist.
        // For the messy bedroom the speakers come out as 0, 1, 0.
        typist.pop = popup.Add(new Popupchange
        {
            characterOrder = [.. story.Lines.Select(line => (int)line.Speaker)],
            lips = lips,
            popupSpr = [StoryArt.Bubble, StoryArt.Bubble.Placed(default, mirrored: true)],
            popup = bubble,
            type = typist,
        });
        return popup;
    }

    static SceneObject Button(SceneObject popup, string name, Picture picture, Action onClick) =>
        popup.Button(name, picture, ButtonPlace, onClick).Scaled(1.3f).Pulsed(on: true).Hidden();

    /// <summary>The home button opens the front door on the garden.</summary>
    void AddWayOut(Stage stage)
    {
        var doorway = stage.Hud.Child("doorway", GardenArt.Garden, order: DoorOrder).With(new Blocker()).Hidden();
        activity.Doors = [doorway.Child("left", StoryArt.DoorLeaf), doorway.Child("right", StoryArt.DoorLeaf).Mirrored()];
        // Combined delegates run in order, so the doorway is shown before its doors are told to
        // open. The cast gives the method group a type that + accepts.
        stage.Corners.Button("homeBtn", ButtonArt.Home, Places.Home, (Action)doorway.Show + activity.opendoor);
    }
}
