/*
 * Builds the steps of the recipe, from the berries to the toppings. The constructor calls the
 * methods up front, so each one makes its objects, wires the tools to their controls and returns
 * its steps, whose start actions wait for their turn. The stations are shared: MoveOn brings in
 * the bowl at the first batter step, the hob at the first frying step and the plate during the
 * toss. The pancakes, the sauce and the toppings all take their heights from StackTop.
 */
namespace SparkleStreet.Content.Cottage;

// The recipe, in order.
public sealed partial class Kitchen
{
    const float FryingSeconds = 5, PancakeThickness = 0.36f;
    /// <summary>
    /// The lowest pancake lies at 0.2 and each further one 0.36 higher, so three put StackTop at
    /// 0.2 + 0.36 * 2 = 0.92. Another number here moves the sauce and toppings too.
    /// </summary>
    const int Pancakes = 3;

    /// <summary>The middle of the top pancake, over the middle of the plate.</summary>
    static readonly Vec StackTop = (0, 0.2 + PancakeThickness * (Pancakes - 1));

    RoomStep[] MakeSauce()
    {
        var basket = mixer.Child("basket", KitchenArt.Basket, (-1.95, -2.55));
        SceneObject[] berries = [.. new Vec[] { (-0.8, 0.12), (0, 0.06), (0.8, 0.12) }
            .Select(place => basket.Child("berry", PancakeArt.Strawberry, place).Turned(-20 * place.X))];
        basket.Child("front", KitchenArt.BasketFront);

        var machine = mixer.Child("mixer", at: (1.05, -2.2));
        var jug = machine.Child("jug", KitchenArt.Jug);
        machine.Child("motor", KitchenArt.Motor);
        SceneObject[] inJug = [.. new Vec[] { (-0.34, 0.58), (0.36, 0.66), (-0.04, 1.32) }
            .Select(place => jug.Child("berry", PancakeArt.Strawberry, place).Turned(70 * place.X).Hidden())];
        var puree = jug.Child("puree", PancakeArt.Puree).Hidden();
        jug.Child("shine", KitchenArt.JugShine);

        var spoon = room.Tool("spoon", KitchenArt.Spoon);
        // The 3 in this text is the number of berries in the basket and of hidden ones in the jug,
        // so the three change together.
        var count = room.Counter(PancakeArt.Strawberry, "0/3");
        var scoop = set.Child("scooping").Add(new DragToolManager
        {
            toolObj = spoon,
            toolHitObj = spoon.Child("load", PancakeArt.Strawberry, (0, 0.12)).Hidden(),
            items = berries,
            endItems = inJug,
            dropPos = jug.Child("mouth", at: (0, 1.9)),
            pickHitValue = Room.Reach(70),
            dropHitHitValue = Room.Reach(180),
            hand = room.Hand,
            countTxt = count,
            rewP = room.Reward,
        });
        spoon.Dragged(scoop.ToolBeginDrag, scoop.ToolDrag, scoop.ToolEndDrag);

        // Steps needs its one empty list from the start, because Operating takes Steps[0] as the
        // signal that ends the step.
        var blender = machine.Add(new DragControl
        {
            dragObj = room.Tool("lid", KitchenArt.Lid),
            targetObj = jug.Child("lidOn", KitchenArt.Lid, (-0.08, 2.42)).Hidden(),
            btn = Switch(machine, (0, -0.82)),
            mixerP = jug,
            mixerItems = [.. inJug, puree],
            Steps = [[]],
            runObj = room.Copy,
            hand = room.Hand,
            arrow = room.Arrow,
            loader = room.Loader,
            bar = room.Bar,
        });
        // The hand leads the spoon to a berry, or to the jug's mouth while isCatched is true. With
        // no berry left, FirstActive gives null and Carry then gives no cue.
        return
        [
            new(scoop.StartDragTool, scoop.OnComplete, () => Cue.Carry(spoon, scoop.isCatched ? scoop.dropPos : berries.FirstActive()))
            {
                OnTray = true,
                Props = [count.Owner.Parent!],
            },
            Operating(blender, blender.EnableDragObj, blender.EndDragCap, blender.MixerControl),
        ];
    }

    RoomStep[] MakeBatter()
    {
        bowl.Showing(KitchenArt.Bowl);
        var milk = bowl.Child("milkPool", PancakeArt.Milk, (0, -0.18)).Hidden();
        var flour = bowl.Child("flourHeap", PancakeArt.Flour, (-0.65, -0.25)).Hidden();
        var yolk = bowl.Child("yolk", PancakeArt.Yolk, (0.85, -0.35)).Hidden();
        var batter = bowl.Child("batter", PancakeArt.Batter, (0, -0.12)).Hidden();

        var egg = bowl.Child("egg", PancakeArt.Egg[0], (0.85, 1.65));
        var taps = egg.Add(new MyClickControl { sprs = PancakeArt.Egg[1..] });
        var knock = egg.Add(new ClipPlayer(new Clip("knock", 0.25f).Turn(egg, 0, -14, 8, 0)));
        egg.Add(new Button { OnClick = [taps.MyClick, knock.Play] });
        // The yolk takes 0.35 seconds from the egg to its own place. The egg is hidden only at
        // 0.8, so the yolk has left it by then.
        taps.OnComplete.Add(() =>
        {
            yolk.moveFromEffect(egg, Ease.InCubic, 0.35f);
            taps.After(0.8f, egg.Hide);
        });

        var whisking = bowl.Child("whisking", KitchenArt.Whisk.Placed(default, 1.4f)).Hidden();
        // The whisk runs round a flat ellipse about (0, 0.1): a share of 0 puts it at (0.9, 0.1),
        // 0.25 at (0, 0.32) and 0.5 at (-0.9, 0.1).
        whisking.Animated(new Clip("stir", 0.5f, loops: true)
            .Track(share => whisking.LocalPosition = (0.9 * float.CosPi(2 * share), 0.1 + 0.22 * float.SinPi(2 * share))));
        // MoveOn calls StartClick when its slide ends, so the egg waits until the bowl is in
        // place. It needs bowl.Parent, as Station returns the object inside the station, while
        // mixer is a station itself.
        return
        [
            new(() => MoveOn(mixer, bowl.Parent!, taps.StartClick), taps.OnComplete, () => Cue.Tap(egg)),
            Pouring("flour", PancakeArt.FlourBag, (-0.2, 0.8), Palette.Enamel, Sounds.Sweep, flour),
            Pouring("milk", PancakeArt.MilkBottle, (-0.1, 0.9), Palette.Enamel, Sounds.Pour, milk),
            Mixing("whisk", KitchenArt.Whisk, Sounds.Whisk, new MixToolControl
            {
                endHit = batter,
                fadeObjs = [batter],
                animFadeObjs = [milk, flour, yolk],
                animObjs = [whisking],
                fadeTime = 3,
            }),
        ];
    }

    RoomStep[] FryPancakes()
    {
        hob.Showing(KitchenArt.Hob);
        var flames = hob.Child("flames", KitchenArt.Flames).Hidden();
        var pan = hob.Child("pan", KitchenArt.Pan);
        var raw = pan.Child("rawPancake", PancakeArt.RawPancake, (0, 0.06)).Hidden().PoppingIn();
        var browned = raw.Child("browned", PancakeArt.Pancake.Placed((0, 0.04), 0.72f)).Transparent();
        // The browned pancake lies on the raw one and goes from clear to opaque in 5 seconds. The
        // clip sits on the hidden flames, which the stove gets as fryP, so browning goes with the
        // fire and not with the ladle.
        flames.Animated(new Clip("fry", FryingSeconds).Fade(browned, 0, 1));
        flames.Child("steam").Spray(Effects.Mist with { Rate = 8, Direction = 90, Speed = (1, 2), Life = (0.7f, 1), Area = (2.2, 0.5) }).Owner.Show();

        var stove = hob.Add(new StoveSetup
        {
            dragObj = room.Tool("ladle", KitchenArt.Ladle),
            targetObj = raw,
            btn = Switch(hob, (0, -1.96)),
            fryP = flames,
            soundIndex = SharedSounds.IndexOf(Sounds.Sizzle),
            Steps = [[]],
            runObj = room.Copy,
            hand = room.Hand,
            arrow = room.Arrow,
            loader = room.Loader,
            bar = room.Bar,
        });
        return [Operating(stove, () => MoveOn(bowl.Parent!, hob.Parent!, stove.EnableDragObj), stove.EndDrag, stove.StoveControl), Toss(pan, raw)];
    }

    /// <summary>A tap on the pan flips the pancake out of sight, and a whole stack comes down on the plate.</summary>
    RoomStep Toss(SceneObject pan, SceneObject pancake)
    {
        const float FlightSeconds = 0.6f, FallSeconds = 0.4f, Height = 10;
        plate.Showing(KitchenArt.Plate);
        var events = set.Child("tossing").Add(new ObjAnimControl { NextStep = [[]] });
        // The first pancake falls after the flight and the slide, at 0.6 + 0.5 = 1.1. The clip's
        // length must be worked out before the loop raises landed: 1.1 + 3 * 0.4 + 0.1 = 2.4.
        var landed = FlightSeconds + SlideSeconds;
        var toss = new Clip("toss", landed + Pancakes * FallSeconds + 0.1f)
            .At(0, () =>
            {
                events.PlaySound(SharedSounds.IndexOf(Sounds.Boing));
                pancake.MoveToLocal((0, Height), FlightSeconds, Ease.InOutSine);
                pancake.ScaleTo((1, -1, 1), FlightSeconds);
            })
            .At(FlightSeconds, () => MoveOn(hob.Parent!, plate.Parent!));
        // The stack is built from the bottom: the pancakes come to lie at 0.2, 0.56 and 0.92, and
        // land at 1.5, 1.9 and 2.3 seconds.
        for (var i = 0; i < Pancakes; i++)
        {
            var place = StackTop - (0, PancakeThickness * (Pancakes - 1 - i));
            var falling = plate.Child("pancake", PancakeArt.Pancake, place + (0, Height));
            toss.At(landed, () => falling.MoveToLocal(place, FallSeconds, Ease.InCubic));
            // Raising landed here puts the sound at the end of this fall and the next fall right
            // after it. After the loop it is the time at which the step ends.
            toss.At(landed += FallSeconds, () => events.PlaySound(SharedSounds.IndexOf(Sounds.Place)));
        }
        var player = events.Owner.Add(new ClipPlayer(toss.At(landed, events.GotoNextStep)));

        // The only picture is the pan's own, so the tap leaves its look alone. The tap just starts
        // the clip; the step ends through NextStep[0], once the last pancake is down.
        var tap = pan.Add(new MyClickControl { sprs = [KitchenArt.Pan], arrow = room.Arrow, OnComplete = [player.Play] });
        pan.Add(new Button { OnClick = [tap.MyClick] });
        return new(tap.StartClick, events.NextStep[0], () => Cue.Tap(pan));
    }

    RoomStep PourSauce()
    {
        // Jug, puree and shine are stacked into one picture, so that they tip as one container.
        var jug = Picture.Stack(KitchenArt.Jug, PancakeArt.Puree, KitchenArt.JugShine).Placed((0, -0.9), 0.7f);
        return Pouring("sauce", jug, (-0.85, 0.76), Palette.Berry, Sounds.Pour, plate.Child("sauceOn", PancakeArt.Sauce, StackTop).Hidden());
    }

    /// <summary>Any topping may be used again and again, until every mark is covered.</summary>
    RoomStep Decorate()
    {
        // These are offsets from StackTop, used for both marks and slots; the marks lie 0.18
        // lower.
        Vec[] places = [(0, 0.62), (-1.2, 0.3), (1.2, 0.3), (-0.52, -0.2), (0.52, -0.2)];
        var marks = plate.Child("marks", at: StackTop - (0, 0.18)).Hidden();
        foreach (var place in places) marks.Child("mark", PancakeArt.ToppingMark, place);
        SceneObject[] slots = [.. places.Select(place => plate.Child("slot", at: StackTop + place).With(new Sprite()).Hidden())];

        var panel = set.Child("toppings", at: Places.Grid + (0, 0.2), order: Orders.Tool).Hidden();
        SceneObject[] toppings = [.. PancakeArt.Topping.Select((topping, i) =>
            panel.Child("tile", PanelArt.Tile, (1.17f * (i - 2.5f), 0)).Fitted(118).Child($"{i}-0", topping))];
        var decorator = panel.Add(new SimpleDragManager
        {
            levelMode = "Can",
            dragObjs = toppings,
            dragObjsCount = toppings.Length,
            group0EndObjs = slots,
            hitValue = Room.Reach(90),
            runObj = room.Copy,
            hand = room.Hand,
            rewP = room.Reward,
            OnComplete = [panel.Hide],
        });
        toppings.Dragged(decorator.BeginDragGroup, decorator.Drag, (Action)decorator.EndDragGroup + face.Please);
        // An active slot counts as filled. The index of the first free one also picks the topping,
        // so the hints vary, and there must be at least as many toppings as the five slots. When
        // all are filled FindIndex gives -1, and there is no cue.
        return new(decorator.StartDrag, decorator.OnComplete, () =>
            Array.FindIndex(slots, static slot => !slot.Active) is var free and >= 0 ? Cue.Carry(toppings[free], slots[free]) : null)
        {
            OnTray = true,
            Props = [marks],
        };
    }
}
