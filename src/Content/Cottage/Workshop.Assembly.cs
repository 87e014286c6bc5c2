/*
 * Builds the jobs of fitting the large parts, gathering, setting and driving the screws, and
 * adding the trimmings. Each job makes its objects in advance, passes their drags to a kit
 * component, and returns a RoomStep whose start sets the job going and whose completion event
 * leads on. The cues look at the objects anew when asked, so what is active or already changed is
 * the state that a component shares with its cue.
 */
namespace SparkleStreet.Content.Cottage;

// The jobs in which things are put onto the house.
public sealed partial class Workshop
{
    /// <summary>
    /// In the house's coordinates: two through the roof and one through the floor. Slots and screws
    /// are both made from this list, so they share its index.
    /// </summary>
    static readonly Vec[] Holes = [(-0.95, 1.18), (0.95, 1.18), (0, -1.95)];

    /// <summary>A hidden row on the tray, to hold a step's items.</summary>
    SceneObject Row(string name) => set.Child(name, at: Places.Tray + (0, 0.1), order: Orders.Tool).Hidden();

    /// <summary>
    /// Place is in the house's coordinates, while OnTray and Scale apply only to the piece on the
    /// tray.
    /// </summary>
    RoomStep FitParts()
    {
        (Picture Picture, Vec Place, float OnTray, float Scale)[] parts =
        [
            (BirdhouseArt.Floor, (0, -1.95), -2.25f, 0.6f),
            (BirdhouseArt.Roof, (0, 1.3), 0.25f, 0.6f),
            (BirdhouseArt.Perch, Perch, 2.5f, 1),
        ];
        var (row, ghosts) = (Row("parts"), house.Child("ghosts", order: PartOrder).Hidden().With(new UiGroup { Alpha = 0.3f }));
        foreach (var part in parts) ghosts.Child("ghost", part.Picture, part.Place);
        SceneObject[] slots = [.. parts.Select(part =>
            house.Child("slot", part.Picture, part.Place, PartOrder).Hidden().PoppingIn())];
        // The second number of a name matches the group that holds the item's slot, here one group
        // for each part. Screws has all its slots in group 0, and so names its items 0-0, 1-0 and
        // 2-0.
        SceneObject[] items = [.. parts.Select((part, i) =>
            row.Child($"0-{i}", part.Picture, (part.OnTray, 0)).Scaled(part.Scale).BelongingAt(slots[i]))];
        var fitter = row.Add(new DragGroupTool
        {
            dragObjs = items,
            group0EndObjs = [slots[0]],
            group1EndObjs = [slots[1]],
            group2EndObjs = [slots[2]],
            hitValue = Room.Reach(130),
            runObj = room.Copy,
            hand = room.Hand,
            rewP = room.Reward,
            OnComplete = [[], []],
        });
        items.Dragged(fitter.BeginDragGroup, fitter.Drag, fitter.EndDragGroup);
        return new(fitter.StartDrag, fitter.OnComplete[0], () => Cue.PutAway(items)) { OnTray = true, Props = [ghosts] };
    }

    RoomStep GatherScrews()
    {
        var bench = set.Child("spilled", order: ScrewOrder).Hidden();
        var dish = bench.Child("dish", WorkshopArt.Dish, (2.2, -3.45));
        SceneObject[] screws = [.. new[] { 70, -50, 110 }.Select((angle, i) =>
            bench.Child("screw", WorkshopArt.Screw, (1.2 * i - 2.5, i == 1 ? -3.3 : -3.55)).Turned(angle))];
        var magnet = room.Tool("magnet", WorkshopArt.Magnet);
        // Active while the magnet holds a screw: the cue then points to the dish, and Attract
        // pulls in no second one.
        var caught = magnet.Child("caught", at: (0, -0.25)).With(new Sprite()).Turned(90).Hidden();
        // The 3 here and in ItemSeparator has to agree with the number of screws.
        var count = room.Counter(WorkshopArt.Screw, "0/3");
        var gatherer = bench.Add(new DragAndDropWithToolManager
        {
            DragObjects = screws,
            DragHit = [dish],
            DragEndObjects = [.. screws.Select((_, i) =>
                dish.Child("screw", at: (0.45 * (i - 1), 0.12)).With(new Sprite()).Scaled(0.8f).Turned(-50))],
            ItemSeparator = ["3"],
            DragTool = magnet,
            hitObjOnTool = caught,
            countTxt = count,
            HandArrow = room.Hand,
            StarParticle = room.Reward,
        });
        magnet.Dragged(gatherer.beginDragTool, Attract, gatherer.EndDragTool);
        return new(bench.Show, gatherer.onCompleteDrag, () => Cue.Carry(magnet, caught.Active ? dish : screws.FirstActive()))
        {
            OnTray = true,
            Props = [count.Owner.Parent!],
        };

        // The manager picks up only what is within 20 pixels, which is little for a small hand: a near screw jumps the rest.
        void Attract()
        {
            magnet.getMousePosition();
            // The first screw in the list that is less than 60 pixels away wins, not the nearest,
            // and the break keeps it to one a move. Once put on the magnet it is well within the
            // manager's 20.
            foreach (var screw in screws)
            {
                if (caught.Active || !screw.Active || screw.getDistance(magnet) >= Room.Reach(60)) continue;
                screw.SetPosition(magnet);
                break;
            }
            // This comes after the loop so that the manager finds the screw already moved, and it
            // runs even when none was near.
            gatherer.onDragTool();
        }
    }

    (RoomStep Set, RoomStep Drive) Screws()
    {
        var row = Row("screws");
        var holes = house.Child("holes", order: ScrewOrder).Hidden();
        foreach (var hole in Holes) holes.Child("hole", BirdhouseArt.ScrewHole, hole);
        var standing = WorkshopArt.Screw.Placed((0.18, 0.18), degrees: -45);
        SceneObject[] slots = [.. Holes.Select(hole => house.Child("slot", standing, hole, ScrewOrder).Hidden())];
        SceneObject[] items = [.. Holes.Select((_, i) => row.Child($"{i}-0", WorkshopArt.Screw, (1.6 * (i - 1), 0)).Scaled(1.3f))];
        var driver = room.Tool("screwdriver", WorkshopArt.Screwdriver);
        // One component serves both steps: its first event ends the setting of the screws, and its
        // second the driving.
        var setup = row.Add(new ScrewSetup
        {
            dragObjs = items,
            group0EndObjs = slots,
            screwDriver = driver,
            screwDriverHit = driver,
            screwAnimObjs = [.. slots.Select(Driving)],
            hitValue = Room.Reach(95),
            runObj = room.Copy,
            hand = room.Hand,
            rewP = room.Reward,
            Steps = [[], []],
        });
        items.Dragged(setup.BeginDragGroup, setup.Drag, setup.EndDragGroup);
        driver.Dragged(setup.BeginDragObj, setup.DragObj, setup.EndDragDriver);
        // A filled slot is active, so the first cue leads to the first slot that is not. The
        // second cue takes a slot as done once it shows the screw head: with slot 0 driven, it
        // points to slot 1.
        return (
            new(setup.StartDrag, setup.Steps[0], () =>
                items.FirstActive() is { } screw ? Cue.Carry(screw, Array.Find(slots, static slot => !slot.Active)) : null)
            {
                OnTray = true,
                Props = [holes],
            },
            new(setup.EnableScewDriver, setup.Steps[1], () =>
                Cue.Carry(driver, Array.Find(slots, static slot => slot.GetSprite() != WorkshopArt.ScrewHead)))
            {
                OnTray = true,
            });
    }

    /// <summary>The screwdriver at work on a screw, which goes in until only its head shows.</summary>
    SceneObject Driving(SceneObject slot)
    {
        var driving = house.Child("driving", at: slot.LocalPosition, order: Orders.Tool).Hidden();
        var driver = driving.Child("screwdriver", WorkshopArt.Screwdriver);
        driver.Animated(new Clip("twist", 0.35f, loops: true).Turn(driver, 82, 98, 82));
        // The swap to the screw head is more than show, as the drive step's cue knows a driven
        // slot by that picture.
        return driving.Animated(new Clip("in", 1.6f).Move(driver, (0.42, 0.42), (0.2, 0.2), (0, 0))
            .At(1, () => slot.Sprite.Picture = WorkshopArt.ScrewHead));
    }

    RoomStep Trim()
    {
        // Zip stops at the shorter list, but the items index its result for every trim, so a
        // fourth trim without a place here would throw.
        Vec[] places = [(-0.85, -1.2), (0, 1.12), (0.85, -1.2)];
        var row = Row("trimmings");
        SceneObject[] fixedOn = [.. BirdhouseArt.Trim.Zip(places, (trim, at) =>
            house.Child("trim", trim, at, DoorOrder).Scaled(0.8f).Hidden())];
        SceneObject[] items = [.. BirdhouseArt.Trim.Select((trim, i) =>
            row.Child("trim", trim, (1.7 * (i - 1), 0)).Scaled(1.2f).BelongingAt(fixedOn[i]))];
        var trimmer = row.Add(new DragToolSetup
        {
            defaultStart = true,
            dragObjs = items,
            endObjs = fixedOn,
            hitValue = Room.Reach(120),
            hand = room.Hand,
            rewP = room.Reward,
        });
        items.Dragged(trimmer.BeginDrag, trimmer.onDrag, trimmer.EndDrag);
        // The component sits on the row, so showing the row is the whole start of this step.
        return new(row.Show, trimmer.OnComplete, () => Cue.PutAway(items)) { OnTray = true };
    }
}
