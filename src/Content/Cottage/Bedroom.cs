/*
 * Lays out the bedroom and its six steps, all built at once before play begins. The constructor
 * makes the Room, the kitten and one CleaningManager, then hands the steps to Room.Play in the
 * order of play. A step method places its objects, wires them to a manager that handles the taps
 * or drags, and returns a RoomStep made of the call that starts it, the event that ends it and a
 * function that gives the hint for the player. The last two steps share the CleaningManager, so it
 * has to exist before either is built.
 */
using SparkleStreet.Content.Cast;

namespace SparkleStreet.Content.Cottage;

/// <summary>The first room: let the light in, put everything away, bin the rubbish, then dust, clean the window and mop.</summary>
public sealed class Bedroom
{
    /// <summary>
    /// Dirt lies behind the curtains, so they cover the smudges on the window until drawn, and the
    /// mess lies in front of both. The gloom goes one above the mess, at 6, to darken that too.
    /// </summary>
    const int DirtOrder = -10, CurtainOrder = -5, MessOrder = 5;

    /// <summary>
    /// Shared anchors: the curtains, smudges and mist are placed from Window, and the three clock
    /// hands turn about Clock, so moving either keeps its parts together.
    /// </summary>
    static readonly Vec Window = (0.14, 2.6), Clock = (2.46, 3.52);

    readonly Room room;
    /// <summary>
    /// What the steps hang their things on: set for what belongs to the room, mess for what lies
    /// about until it is put away.
    /// </summary>
    readonly SceneObject set, mess;

    Bedroom(Stage stage)
    {
        room = new Room(stage, grade: 0, BedroomArt.Room);
        set = room.Set;
        mess = set.Child("mess", order: MessOrder);
        var kitten = set.Child("kitten", BedroomThingsArt.Kitten, (-2.46, 3.3));
        var face =
            new Feature(kitten.Sprite, BedroomThingsArt.Kitten, BedroomThingsArt.KittenPleased, BedroomThingsArt.KittenPleased);
        // The kitten reacts to every step, since StepDone fires whenever one is finished.
        stage.StepDone.Add(kitten.Add(new Face(face)).Please);

        // Made first because PutToysAway and Clean both take it. The steps are then built from
        // left to right, so PutToysAway has filled in the manager's toy fields by the time Clean
        // is called.
        var cleaning = CleaningManager();
        room.Play(OpenCurtains(), HangClothes(), BinRubbish(), TuckInTeddy(), PutToysAway(cleaning), Clean(cleaning));
    }

    /// <summary>
    /// The instance is dropped, as its work is done in the constructor; the scene objects and
    /// handlers it set up carry on from there.
    /// </summary>
    public static void Build(Stage stage) => _ = new Bedroom(stage);

    /// <summary>
    /// Taps take the curtains through their pictures. Picture 0 is already on show, so
    /// MyClickControl gets only those from 1 on, and its OnComplete both hides the gloom and ends
    /// the step.
    /// </summary>
    RoomStep OpenCurtains()
    {
        var gloom = set.Child("gloom", Picture.Solid(Palette.Ink with { A = 0.3f }, View.Width, View.Height), order: MessOrder + 1);
        var curtains = set.Child("curtains", BedroomArt.Curtains[0], Window, CurtainOrder);
        var taps = curtains.Add(new MyClickControl
        {
            sprs = BedroomArt.Curtains[1..],
            arrow = room.Arrow,
            OnComplete = [gloom.Hide],
        });
        // The gloom is lightened before the tap is counted, so that on the last tap the hiding in
        // OnComplete comes after it. The alpha is a fixed value, so further taps lighten it no
        // more.
        curtains.Add(new Button { Dips = false, OnClick = [() => gloom.SetRenderAlpha(0.5f), taps.MyClick] });
        return new(taps.StartClick, taps.OnComplete, () => Cue.Tap(curtains));
    }

    /// <summary>
    /// Three garments go to one wardrobe. The hung copies are made from pictures in the same order
    /// as clothes, so index i is the same garment in both, and 0.48 * (i - 1) puts them at -0.48, 0
    /// and 0.48 across the rail.
    /// </summary>
    RoomStep HangClothes()
    {
        var wardrobe = set.Child("wardrobe", at: (-2.46, 0.7));
        var (pile, pictures) = (mess.Child("clothes"), BedroomThingsArt.Clothes);
        SceneObject[] clothes =
        [
            pile.Child("dress", pictures[0], (1.05, -5.5)).BelongingAt(wardrobe).Turned(-60),
            pile.Child("shirt", pictures[1], (2.1, -0.95)).BelongingAt(wardrobe).Turned(20),
            pile.Child("dungarees", pictures[2], (-2.8, -3.05)).BelongingAt(wardrobe).Turned(75),
        ];
        // The total is typed by hand and has to match the number of clothes, as does the \"3\" in
        // ItemSeparator.
        var count = room.Counter(pictures[1], "0/3");
        var drops = set.Child("hanging").Add(new DragAndDropManager
        {
            DragObjects = clothes,
            DragHit = [wardrobe],
            DragEndObjects = [.. pictures.Select((hung, i) =>
                wardrobe.Child("hung", hung, (0.48 * (i - 1), 0.22)).Scaled(0.88f).Hidden())],
            ItemSeparator = ["3"],
            HandArrow = room.Hand,
            OuterParent = room.Lifted,
            InnerParent = pile,
            dragCountText = count,
            StarParticle = room.Reward,
            DragOnStart = false,
        });

        // This manager makes no sound of its own.
        clothes.Dragged(drops.beginDragItems, drops.onDragItems, (Action)drops.EndDragItems + room.Settings.DropSnd);
        return new(drops.InitDragFunction, drops.onCompleteDrag, () => Cue.PutAway(clothes))
        {
            Props = [count.Owner.Parent!, room.Beckoning(clothes)],
        };
    }

    RoomStep BinRubbish()
    {
        // The bin's place when in use. The out position lies 2.2 units further right, at x = 4.75.
        Vec binPlace = (2.55, -5.15);
        Vec[] places = [(-0.75, -2.9), (1.1, -4.2), (-2.75, -5.6), (-0.3, -4.3)];
        var corner = set.Child("binCorner");
        // None of the fields set on DustbinCleanup below refers to the bin, its lid or the two
        // positions, so check how it finds them before renaming these children or moving them out
        // of corner.
        var bin = corner.Child("Dustbin", BedroomThingsArt.Bin, binPlace, MessOrder).Hidden();
        bin.Child("Lid", BedroomThingsArt.BinLid, (0.64, 0.54));
        corner.Child("DustBinInPos", at: binPlace);
        corner.Child("DustBinOutPos", at: binPlace + (2.2, 0));

        var litter = mess.Child("litter");
        // Zip stops at the shorter list, so a new rubbish picture appears only if places gets a
        // position for it as well.
        SceneObject[] rubbish = [.. BedroomThingsArt.Rubbish.Zip(places, (picture, at) =>
            litter.Child("rubbish", picture, at).BelongingAt(bin))];
        var count = room.Counter(BedroomThingsArt.Rubbish[1], "");
        var drops = corner.Add(new DustbinCleanup
        {
            DragObjectParent = litter,
            DragEndObjectParent = corner.Child("nothing"),
            EndObjectVisible = false,
            HandArrow = room.Hand,
            OuterParent = room.Lifted,
            dragCountText = count,
            StarParticle = room.Reward,
            DragOnStart = false,
            CanLidAnimMode = true,
            isStartMove = true,
            isEndMove = true,
            isSelfOff = true,
        });
        rubbish.Dragged(drops.beginDragItems, drops.onDragItems, drops.EndDragItems);
        return new(drops.InitDragFunction, drops.onCompleteDrag, () => Cue.PutAway(rubbish))
        {
            Props = [count.Owner.Parent!, room.Beckoning(rubbish)],
        };
    }

    /// <summary>
    /// A single drag with no counter: the teddy on the floor is carried to a hidden second teddy in
    /// the bed, which is both the target and what is seen there afterwards.
    /// </summary>
    RoomStep TuckInTeddy()
    {
        var teddy = mess.Child("teddy", BedroomThingsArt.Teddy, (2.45, -3.45)).Turned(-70);
        var tool = teddy.Add(new DragToolSingleSetup
        {
            endObj = set.Child("teddyInBed", BedroomThingsArt.Teddy, (2.06, -0.5)).Hidden().PoppingIn(),
            hitValue = Room.Reach(140),
            hand = room.Hand,
            dragParent = room.Lifted,
            rewP = room.Reward,
        });
        teddy.Dragged(tool.BeginDrag, tool.onDrag, tool.EndDrag);
        return new(tool.StartTool, tool.OnComplete, () => Cue.Carry(teddy, tool.endObj)) { Props = [room.Beckoning([teddy])] };
    }

    /// <summary>One manager serves the last two steps, and keeps the clock going from the start.</summary>
    CleaningManager CleaningManager()
    {
        var dirt = set.Child("dirt", order: DirtOrder);
        // Smudges and mist use the same three points, so the mist comes up exactly over the dirt
        // that it is to loosen.
        Vec[] panes = [Window + (0, 0.5), Window + (-0.4, -0.55), Window + (0.45, -0.5)];
        // Counts the toys, not the cleaning: the 5 has to match the things that PutToysAway lays
        // out.
        var count = room.Counter(BedroomThingsArt.Toy[0], "0/5");
        // The order matters: cleaningOrder, CleanParticle and the work table in Clean all go by
        // the index of a tool here.
        SceneObject[] tools =
        [
            room.Tool("duster", BedroomThingsArt.Duster),
            room.Tool("spray", BedroomThingsArt.Spray),
            room.Tool("cloth", BedroomThingsArt.Cloth),
            room.Tool("mop", BedroomThingsArt.Mop),
        ];
        // Both self-starting flags are off because the steps start it: PutToysAway through
        // InitGame, and Clean through startCleaningProcess. The mist is placed with alpha 0, so it
        // is unseen until sprayed.
        return set.Child("cleaning").Add(new CleaningManager
        {
            isSelfStart = false,
            proceedToClean = false,
            popup = count.Owner.Parent!,
            dragCountText = count,
            handArrow = room.Hand,
            StarParticle = room.Reward,
            cleaningOrder = "0123",
            CleanObjects = tools,
            cleanObjPanel = set.Child("toolIcons"),
            CleanParticle =
            [
                tools[0].Flecks(Effects.Dust with { Life = (0.2f, 0.4f), Size = (0.4f, 0.7f) }),
                tools[1].Spray(Effects.Mist),
                tools[2].Flecks(Effects.Sparkles with { Life = (0.15f, 0.3f), Area = (1.4, 1.4), Size = (0.3f, 0.6f) }),
                tools[3].Flecks(Effects.Bubbles with { Life = (0.2f, 0.4f), Area = (1.6, 0.6), Size = (0.3f, 0.7f) }),
            ],
            soundStartIndex = SharedSounds.IndexOf(Sounds.Sweep),
            dust1 = dirt.Child("corners", order: 0).Patches("cobweb", BedroomArt.Cobweb, [(-1.45, 4.1), (1.15, 0.75)]),
            dirtyMud = dirt.Patches("smudge", BedroomArt.Smudge, panes),
            sprayWater = dirt.Patches("mist", BedroomArt.Mist, panes, alpha: 0),
            floorWater = dirt.Patches("puddle", BedroomArt.Puddle, [(-1.5, -3.2), (0.7, -3.45)]),
            onCompleteCleaning = [dirt.Hide],
            loader = room.Loader,
            bar = room.Bar,
            HourStick = set.Child("hourHand", BedroomArt.HourHand, Clock),
            MinuteStick = set.Child("minuteHand", BedroomArt.MinuteHand, Clock),
            secondStick = set.Child("secondHand", BedroomArt.SecondHand, Clock),
        });
    }

    /// <summary>
    /// Fills in the toy half of the shared manager, which CleaningManager leaves unset.
    /// </summary>
    RoomStep PutToysAway(CleaningManager cleaning)
    {
        var (box, shelf) = (set.Child("toyBox", at: (-0.4, -1.3)), set.Child("shelf", at: (2.4, 2.1)));
        var (toys, book, spine) = (BedroomThingsArt.Toy, BedroomThingsArt.Book, BedroomThingsArt.BookSpine);
        var pile = mess.Child("toys");
        // The order ties three lists together: DragEndObjs repeats it item by item, and the
        // separators \"3\" and \"2\" give the first three to the box and the last two to the
        // shelf. Insert a toy among the first three and raise the \"3\", the counter's total and
        // DragEndObjs with it.
        var things = cleaning.DragObjects =
        [
            pile.Child("car", toys[1], (-1.65, -4.35)).BelongingAt(box),
            pile.Child("ball", toys[0], (0.75, -2.95)).BelongingAt(box),
            pile.Child("duck", toys[2], (-0.3, -5.6)).BelongingAt(box),
            pile.Child("book", book, (-2.85, -4.35)).BelongingAt(shelf).Turned(18),
            pile.Child("book", book.Swap(Palette.Lilac, Palette.Teal), (-1.5, -5.55)).BelongingAt(shelf).Turned(-14),
        ];
        cleaning.DragEndObjs =
        [
            box.Child("car", toys[1], (0, 0.4)).Turned(20),
            box.Child("ball", toys[0], (-0.42, 0.14)).Scaled(0.9f),
            box.Child("duck", toys[2], (0.42, 0.2)).Scaled(0.9f),
            shelf.Child("book", spine, (-0.25, 0.14)),
            shelf.Child("book", spine.Swap(Palette.Lilac, Palette.Teal), (0.04, 0.14)),
        ];
        box.Child("front", BedroomArt.ToyBox, (0, -0.42));
        (cleaning.DragHit, cleaning.dragItemsSeperator) = ([box, shelf], ["3", "2"]);
        things.Dragged(cleaning.beginDragItems, cleaning.onDragItems, cleaning.EndDragItems);
        return new(cleaning.InitGame, cleaning.onCompleteDragItem, () => Cue.PutAway(things)) { Props = [room.Beckoning(things)] };
    }

    RoomStep Clean(CleaningManager cleaning)
    {
        var tools = cleaning.CleanObjects;
        // Where each tool has to rub, by tool number: duster on cobwebs, spray and then cloth on
        // the mist points, mop on puddles. The cloth needs no list of its own, as smudges and mist
        // share their places.
        SceneObject[][] work = [cleaning.dust1, cleaning.sprayWater, cleaning.sprayWater, cleaning.floorWater];
        tools.Dragged(cleaning.BeginClean, cleaning.onDrag, cleaning.EndClean);
        // The duster is left out, being the tool that the step opens with.
        room.CheerAtComingOf(tools[1..]);
        // The hint follows whichever tool is active when it is asked for, and there is none while
        // no tool is.
        return new(cleaning.startCleaningProcess, cleaning.onCompleteCleaning, () =>
            tools.FirstActive() is { } tool ? Cue.Rub(tool, work[tool.Number], plus: tool == tools[1]) : null)
        {
            OnTray = true,
        };
    }
}
