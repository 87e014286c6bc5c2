using SparkleStreet.Content.Cast;

namespace SparkleStreet.Content.Cottage;

/// <summary>The last room: strawberry pancakes for the hungry bear. The work moves along the worktop from station to station.</summary>
public sealed partial class Kitchen
{
    const float BearScale = 0.55f, SlideSeconds = 0.5f, PourSeconds = 2;

    static readonly Vec Bear = (-1.55, 2.4), Aside = (8, 0);

    readonly Room room;
    readonly SceneObject set, mixer, bowl, hob, plate;
    readonly Face face;

    Kitchen(Stage stage)
    {
        room = new Room(stage, grade: 3, KitchenArt.Room);
        set = room.Set;

        var bear = new Animal(stage, set.Child("guest", at: Bear).Scaled(BearScale), Species.Bear);
        var body = Species.Bear.Body;
        bear.Body.Sprite.Picture = body.Cropped(body.Bounds with { MinY = -Bear.Y / BearScale });
        bear.Arms.Child("bib", KitchenArt.Bib);
        bear.Root.Child("hat", KitchenArt.ChefHat);
        face = bear.Face;

        mixer = set.Child("mixerStation");
        (bowl, hob, plate) = (Station("bowl", (0, -1.45)), Station("hob", (0, -1.2)), Station("plate", (0, -2.5)));
        room.Play([.. MakeSauce(), .. MakeBatter(), .. FryPancakes(), PourSauce(), Decorate()]);
    }

    public static void Build(Stage stage) => _ = new Kitchen(stage);

    SceneObject Station(string name, Vec at) => set.Child($"{name}Station", at: Aside).Hidden().Child(name, at: at);

    /// <summary>Slides one station off the worktop and the next onto it.</summary>
    static void MoveOn(SceneObject from, SceneObject to, Action? then = null)
    {
        from.Animate(new MoveTween(-Aside, Local: true) { Seconds = SlideSeconds, Ease = Ease.InOutSine, OnComplete = from.Hide });
        to.Show();
        to.Animate(new MoveTween(Vec.Zero, Local: true) { Seconds = SlideSeconds, Ease = Ease.InOutSine, OnComplete = then });
    }

    /// <summary>A power switch, which its appliance arms.</summary>
    static SceneObject Switch(SceneObject appliance, Vec at)
    {
        var button = appliance.Child("switch", KitchenArt.SwitchOff, at).With(new Button());
        button.EnableDrag(false);
        return button;
    }

    /// <summary>An item goes onto the appliance, which is then switched on and, when it has run, off.</summary>
    static RoomStep Operating(Appliance appliance, Action start, Action drop, Action flip)
    {
        appliance.btnsprs = [KitchenArt.SwitchOff, KitchenArt.SwitchOn];
        appliance.btn.Get<Button>().OnClick.Add(flip);
        var item = appliance.dragObj.Dragged(appliance.BeginDragRunObj, appliance.DragRunObj, drop);
        return new(start, appliance.Steps[0], () => item.Active ? Cue.Carry(item, appliance.targetObj) : Cue.Tap(appliance.btn))
        {
            OnTray = true,
        };
    }

    /// <summary>A tool from the tray that is let go over a dish, and then works there by itself.</summary>
    RoomStep Mixing(string name, Picture picture, Sound sound, MixToolControl mix)
    {
        var tool = room.Tool(name, picture).With(mix).Dragged(mix.BeginDrag, mix.onDrag, mix.EndDrag);
        (mix.hand, mix.dragParent, mix.hitValue) = (room.Hand, room.Lifted, Room.Reach(220));
        (mix.soundIndex, mix.defaultStart, mix.isLastHide) = (SharedSounds.IndexOf(sound), true, true);
        return new(tool.Show, mix.OnComplete, () => Cue.Carry(tool, mix.endHit)) { OnTray = true };
    }

    /// <summary>Tips a container over a dish, while what it holds grows there.</summary>
    /// <param name="spout">The point of the container that it pours from.</param>
    RoomStep Pouring(string name, Picture container, Vec spout, Ramp colour, Sound sound, SceneObject poured)
    {
        var pouring = poured.Parent!.Child($"{name}Pouring", at: poured.LocalPosition + (0.15, 1.95), order: Orders.Tool).Hidden();
        var stream = pouring.Child("stream", PancakeArt.Stream.Swap(Palette.Enamel, colour));
        stream.Sprite.FillFrom = FillFrom.Top;
        var tipped = pouring.Child("container", container.Placed(-spout));
        pouring.Animated(new Clip("pour", PourSeconds).Turn(tipped, 60, 100, 106, 100, 108, 102, 112)
            .Track(share => stream.Sprite.Fill = share * 7));
        return Mixing(name, container, sound, new MixToolControl
        {
            endHit = poured,
            fadeObjs = [poured],
            animObjs = [pouring],
            isScaleFadeForFadeObj = true,
            fadeTime = PourSeconds,
            startRotateZ = 25,
        });
    }
}
