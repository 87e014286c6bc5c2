/*
 * Builds the birdhouse room and the chain of steps played in it, from sawing the plank to the
 * bird's flight. The constructor evaluates the step methods before Room.Play receives their
 * results, so a step's objects exist from the start, while its action waits in the RoomStep
 * returned. That RoomStep carries what starts the step, the callback list that marks its end and a
 * hint. The steps share house and front: whatever is attached to front stays out of sight until
 * the saw's cut finishes and shows it.
 */
using SparkleStreet.Content.Cast;

namespace SparkleStreet.Content.Cottage;

/// <summary>The third room: a plank becomes a birdhouse, job by job, for the bird that waits at the window.</summary>
public sealed partial class Workshop
{
    // What goes on the front of the house, from the back.
    const int PaintOrder = 1, DoorOrder = 2, PartOrder = 3, ScrewOrder = 4;

    // From the middle of the front.
    static readonly Vec Door = (0, 0.2), Perch = (0, -0.7);

    readonly Room room;
    /// <summary>
    /// The order constants apply to children of front and house: paint at 1 stays under the door at
    /// 2, so rolling colour over the front does not cover the hole.
    /// </summary>
    readonly SceneObject set, house, front;

    Workshop(Stage stage)
    {
        room = new Room(stage, grade: 2, WorkshopArt.Room);
        set = room.Set;
        house = set.Child("house", at: (0, -0.1)).Scaled(1.2f);
        front = house.Child("front").Hidden();
        front.Child("wood", BirdhouseArt.Front);

        // Pick takes a place in this list, so the two orders must match: Pick(4) means the roller
        // and has to stand just before Paint.
        var jobs = new JobBoard(room,
        [
            WorkshopArt.Saw, WorkshopArt.Drill, BirdhouseArt.Roof,
            WorkshopArt.Screwdriver, WorkshopArt.Roller, BirdhouseArt.Trim[1],
        ]);
        var (setScrews, driveScrews) = Screws();
        room.Play(
            jobs.Pick(0), Saw(),
            jobs.Pick(1), Drill(), Sand(),
            jobs.Pick(2), FitParts(),
            jobs.Pick(3), GatherScrews(), setScrews, driveScrews,
            jobs.Pick(4), Paint(),
            jobs.Pick(5), Trim(),
            MoveIn(stage));
    }

    static ParticleStyle Shavings =>
        new(WorkshopArt.Shaving) { Rate = 18, Speed = (1.5f, 3), Spread = 150, Life = (0.4f, 0.7f), Gravity = 9, Spin = 400 };

    public static void Build(Stage stage) => _ = new Workshop(stage);

    RoomStep Saw()
    {
        const int dotsASide = 5;
        var plank = house.Child("plank", BirdhouseArt.Plank);
        Vec eaves = (-1.4, 0.5), ridge = (0, 1.9);
        // The dots climb the left slope and go down the right one. With five a side, i = 1 gives
        // share 0.2 and the place (-1.12, 0.78), i = 5 gives the ridge, and i = 6 gives share 1.2,
        // a fifth of the way down to (1.4, 0.5). The left eaves get no dot, because the blade
        // starts there. Each slope spans 1.4 across and 1.4 up, hence the turns of 45 and -45.
        SceneObject[] dots = [.. Enumerable.Range(1, 2 * dotsASide).Select(i =>
        {
            var share = (float)i / dotsASide;
            var place = share <= 1 ? Vec.Lerp(eaves, ridge, share) : Vec.Lerp(ridge, eaves with { X = -eaves.X }, share - 1);
            return plank.Child("dot", BirdhouseArt.CutDot, place, order: 1).Turned(share <= 1 ? 45 : -45);
        })];
        SceneObject[] offcuts = [Offcut(-1), Offcut(1).Mirrored()];

        var sawing = house.Child("sawing", at: eaves, order: Orders.Tool).Hidden();
        var blade = sawing.Child("blade", WorkshopArt.Saw.Placed(default, mirrored: true));
        blade.Animated(new Clip("stroke", 0.4f, loops: true).Move(blade, (-0.7, 0.25), (-0.1, 0.25), (-0.7, 0.25)));
        sawing.Spray(Shavings).Owner.Show();
        // The poses are the dots in their order, so the array above also sets the path of the cut.
        // Hiding the plank at the end takes its dots and cut line along, as they are its children.
        var cut = sawing.Add(new PathAnimControl
        {
            isDefaultStart = true,
            poses = dots,
            animSpeed = Room.Reach(130),
            isScissor = true,
            soundId = SharedSounds.IndexOf(Sounds.Saw),
            line = plank.Child("cut", BirdhouseArt.Cut).Hidden(),
            lineEndFill = 1,
            Oncomplete = [plank.Hide, front.Show, () => offcuts.Active(true)],
        });

        var saw = room.Tool("saw", WorkshopArt.Saw);
        var tool = saw.Add(new DragToolControl
        {
            defaultStart = true,
            endObj = sawing,
            hitValue = Room.Reach(260),
            isDrop = true,
            hand = room.Hand,
        });
        saw.Dragged(tool.BeginDrag, tool.onDrag, tool.EndDrag);
        // The step ends on the cut's list, not on the drop of the saw, which only brings up the
        // hidden sawing object.
        return new(saw.Show, cut.Oncomplete, () => Cue.Carry(saw, sawing)) { OnTray = true };

        // The side is -1 or 1 and steers place, flight and spin together: 1 starts at x 0.7, flies
        // off at (7, 6) and turns to -120. The piece hides at 1.4 s, just before its 1.5 s clip
        // ends.
        SceneObject Offcut(int side)
        {
            var offcut = house.Child("offcut", BirdhouseArt.Offcut, (0.7 * side, 1.33), PartOrder).Hidden();
            offcut.Add(new FallingBody { Simulated = true, GravityScale = 5, Velocity = (7 * side, 6) });
            return offcut.Animated(new Clip("tumble", 1.5f).Turn(offcut, 0, -120 * side).At(1.4f, offcut.Hide));
        }
    }

    RoomStep Drill()
    {
        // Shared by the tool's fadeTime and the bore clip, which is 0.1 s shorter: the door
        // reaches full size at 1.7 s, before the 1.8 s are over.
        const float seconds = 1.8f;
        var mark = front.Child("mark", BirdhouseArt.DrillMark, Door).Hidden();
        // The door belongs to front and not to drilling, so it remains when the drill is hidden.
        var door = front.Child("door", BirdhouseArt.Door, Door, DoorOrder).Hidden();
        var drilling = house.Child("drilling", at: Door, order: Orders.Tool).Hidden();
        var body = drilling.Child("drill", WorkshopArt.Drill);
        body.Animated(new Clip("judder", 0.1f, loops: true).Move(body, (0, 0.02), (0.06, -0.02), (0, 0.02)));
        drilling.Animated(new Clip("bore", seconds - 0.1f).Scale(door, 0, 1).At(0, door.Show)).Spray(Shavings).Owner.Show();

        var drill = room.Tool("drill", WorkshopArt.Drill);
        var tool = drill.Add(new DragToolControlWAnim
        {
            animObjs = [drilling],
            fadeTime = seconds,
            hitValue = Room.Reach(130),
            soundIndex = SharedSounds.IndexOf(Sounds.Drill),
            isLastHide = true,
            hand = room.Hand,
        });
        drill.Dragged(tool.BeginDrag, tool.onDrag, tool.EndDrag);
        return new(drill.Show, tool.OnComplete, () => Cue.Carry(drill, mark)) { OnTray = true, Props = [mark] };
    }

    RoomStep Sand()
    {
        var splinters = front.Patches("splinters", BirdhouseArt.Splinters, [(-0.75, -1.2), (0.7, -0.75), (0.1, 1.15)]);
        var sander = room.Tool("sander", WorkshopArt.Sander);
        sander.Child("disc", WorkshopArt.SanderDisc, order: Orders.Tool - 1)
            .With(new Rotate { speed = 24 }).With(new DragRotateSlowDown());
        var tool = sander.PoppingIn().Add(new DragLimitControl
        {
            defaultStart = true,
            dust = splinters,
            hitValue = Room.Reach(85),
            fadeValue = 0.02f,
            leftL = Room.Reach(-220),
            rightL = Room.Reach(220),
            downL = Room.Reach(-600),
            upL = Room.Reach(220),
            isResetPosition = true,
            cleanParticle = sander.Flecks(Shavings with { Life = (0.2f, 0.35f), Area = (1.2, 1.2) }),
            particleEmitRate = 1,
            soundIndex = SharedSounds.IndexOf(Sounds.File),
            activities = [[]],
            hand = room.Hand,
            loader = room.Loader,
            bar = room.Bar,
        });
        sander.Dragged(tool.BeginDragObj, tool.DragObj, tool.EndDragObj);
        // The end of this step is the one empty list put into activities above; without that inner
        // list, index 0 would throw.
        return new(sander.Show, tool.activities[0], () => Cue.Rub(sander, splinters)) { OnTray = true, Props = [sander] };
    }

    RoomStep Paint()
    {
        // A patch stands at its own middle, since that is what the roller has to reach.
        SceneObject[] patches = [.. BirdhouseArt.Paint.Select(patch => front
            .Child("paint", patch.Placed(-patch.Bounds.Centre), patch.Bounds.Centre, PaintOrder).With(new UiGroup { Alpha = 0 }))];
        var roller = room.Tool("roller", WorkshopArt.Roller).PoppingIn();
        // The patches start at alpha 0 and the plus mode builds them up, the reverse of sanding.
        // OnComplete then sets them all to 1, so that no patch stays half painted.
        var tool = roller.Add(new CleanToolSetup
        {
            defaultStart = true,
            isPlusMode = true,
            isLastHide = true,
            dust = patches,
            hitValue = Room.Reach(115),
            fadeValue = 0.03f,
            soundIndex = SharedSounds.IndexOf(Sounds.Brush),
            hand = room.Hand,
            loader = room.Loader,
            bar = room.Bar,
            OnComplete = [() => patches.setAlpha(1)],
        });
        roller.Dragged(tool.BeginDrag, tool.onDrag, tool.EndDrag);
        return new(roller.Show, tool.OnComplete, () => Cue.Rub(roller, patches, plus: true)) { OnTray = true };
    }

    RoomStep MoveIn(Stage stage)
    {
        var sill = set.Child("sill", at: (-0.75, 3.84));
        var bird = set.Child("bird", BirdhouseArt.Bird, sill.LocalPosition, ScrewOrder + 1).Scaled(0.8f);
        var face =
            bird.Add(new Face(new Feature(bird.Sprite, BirdhouseArt.Bird, BirdhouseArt.BirdPleased, BirdhouseArt.BirdPleased)));
        // Registered while the room is built, so the bird can look pleased at earlier steps too,
        // long before it flies.
        stage.StepDone.Add(face.Please);
        var wings = bird.Add(new ClipPlayer(new Clip("flap", 0.25f, loops: true)
            .Flip(bird, BirdhouseArt.BirdFlying, BirdhouseArt.Bird)));
        // The landing is a child of house and follows its place and scale: (0, -0.16) there is
        // about (0, -0.29) in the set.
        var flight = bird.Add(new MyMoveControl
        {
            startPos = sill,
            endPos = house.Child("landing", at: Perch + (0, 0.54)),
            time = 1.8f,
            OnComplete = [wings.Stop],
        });
        // The wings start before the flight, and since their clip loops, only the Stop in
        // OnComplete ends the flapping. The hint is null because nothing has to be dragged here.
        return new((Action)wings.Play + flight.StartMove, flight.OnComplete, () => null);
    }
}
