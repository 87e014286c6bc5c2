/*
 * Builds the rabbit's room and its six steps, each from a method that makes the tools and patches,
 * wires the drags to a control and returns the step with its cue. The constructor first makes the
 * face, the lids, the coat and the praise bubble, because the step methods hand these on to their
 * controls. Patches of dirt, foam and water lie on the coat, and a control works on them while its
 * tool is dragged. Sliding gives the comb, the dryer and the magnifier their common settings.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Content.RepairShop;

namespace SparkleStreet.Content.Cottage;

/// <summary>The second room: the muddy rabbit is combed, washed, dried, rid of its fleas, fed and given a hat.</summary>
public sealed class PetBath
{
    /// <summary>
    /// Only the rabbit's own object is scaled. What lies on the coat or the set keeps its full size
    /// and needs places in the set's units.
    /// </summary>
    const float RabbitScale = 0.7f;

    /// <summary>
    /// Places in the set, not in the scaled rabbit: a point 2 above the rabbit's origin is at 1.3 +
    /// 0.7 * 2 = 2.7 here.
    /// </summary>
    static readonly Vec Head = (0, 1.3), Mouth = (0, 0.4), Crown = (0, 3.1), Scalp = (0, 2.5);
    /// <summary>
    /// Mud, foam and water share these four places, so that each stage shows where the last one
    /// was. Foam and water add Scalp as a fifth, at the end, and Lather relies on that order.
    /// </summary>
    static readonly Vec[] Muddy = [(-1.25, 0.6), (1.2, 0.45), (-0.7, -0.9), (0.7, -1.15)];

    readonly Room room;
    readonly SceneObject set, coat;
    readonly Face face;
    readonly EyeBlinkControl eyes;
    readonly DreamControl praise;

    PetBath(Stage stage)
    {
        room = new Room(stage, grade: 1, PetBathArt.Room);
        set = room.Set;

        var kind = Species.Rabbit;
        var rabbit = set.Child("rabbit", Picture.Stack(kind.Body, kind.Arms, kind.Head, AnimalArt.BrowsCalm), Head)
            .Scaled(RabbitScale);
        face = rabbit.Add(new Face(
            new Feature(rabbit.Child("eyes", AnimalArt.EyesOpen).Sprite, AnimalArt.EyesOpen, AnimalArt.EyesPleased),
            new Feature(rabbit.Child("mouth", AnimalArt.Smile).Sprite, AnimalArt.Smile, AnimalArt.Grin)));
        stage.StepDone.Add(face.Please);
        // The lids are under script control, and the dryer's control is the one that gets them.
        eyes = rabbit.Child("lids", PetBathArt.Lids[0]).Add(new EyeBlinkControl { isScriptControl = true, sprs0 = PetBathArt.Lids });
        set.Child("tub", PetBathArt.Tub, (0, -2));
        coat = set.Child("coat");

        var bubble = set.Child("wordBubble", PetBathArt.WordBubble, (-2.3, 2.9), Orders.Tray);
        praise = set.Add(new DreamControl
        {
            dream = bubble,
            dreamTxt = bubble.Child("word", at: (0, -0.16)).Add(new Label { Size = (180, 56), Colour = Palette.Ink }),
            words = ["Lovely!", "Hooray!", "Thanks!", "Wow!"],
        });

        // Both are built before the combing, though they play after it, so that the burrs become
        // later children of the coat than mud, foam and water. Written straight into the call,
        // they would be made in playing order.
        var (wash, dry) = (Wash(), Dry());
        room.Play(CombOutBurrs(), wash, dry, FindFleas(), Feed(), ChooseHat());
    }

    /// <summary>
    /// The instance need not be kept, as the scene's objects and handlers hold what the steps use.
    /// </summary>
    public static void Build(Stage stage) => _ = new PetBath(stage);

    /// <summary>A clean tool that slides onto the tray when it is shown, and off when it is done.</summary>
    T Sliding<T>(SceneObject tool, T cleaner, Sound sound) where T : CleanTool
    {
        (cleaner.loader, cleaner.startPos, cleaner.dreamCtrl) = (room.Loader, room.OffStage, praise);
        cleaner.soundIndex = SharedSounds.IndexOf(sound);
        cleaner.defaultStart = cleaner.isFirstMove = cleaner.isLastMove = cleaner.isLastHide = true;
        // The tool cannot be dragged at first, as it still has to slide in from off stage.
        tool.EnableDrag(false);
        // The settings are made before Add, so the cleaner has them from the moment it is
        // attached. Returning T lets the caller reach handlers of the exact type, such as
        // EndDragZoom.
        return tool.Add(cleaner);
    }

    RoomStep CombOutBurrs()
    {
        var burrs = coat.Patches("burr", PetBathArt.Burr, [(-1.05, 2.3), (1.15, 3.5), (1.5, 1.75), (-1.3, -1.35), (0.15, -0.6)]);
        // The bodies go with isRigBodyMode below: a burr that is combed out drops off the coat
        // instead of fading.
        foreach (var burr in burrs) burr.Add(new FallingBody { GravityScale = 6 });
        var comb = room.Tool("comb", PetThingsArt.Comb);
        var cleaner = Sliding(comb, new CleanToolSetup
        {
            hand = room.Hand,
            bar = room.Bar,
            dust = burrs,
            isRigBodyMode = true,
            hitValue = Room.Reach(75),
            fadeValue = 0.07f,
            rotZ = -15,
        }, Sounds.Comb);
        comb.Dragged(cleaner.BeginDrag, cleaner.onDrag, cleaner.EndDrag);
        // A burr whose body is not simulated is still stuck, so the hand goes to the first of
        // those. When none is left, Find gives null and so does Rub.
        return new(comb.Show, cleaner.OnComplete, () =>
            Cue.Rub(comb, Array.Find(burrs, static burr => !burr.Get<FallingBody>().Simulated)))
        {
            OnTray = true,
        };
    }

    /// <summary>Shampoo (tool 2), a finger (0), the sponge (3) and the shower (4).</summary>
    RoomStep Wash()
    {
        var mud = coat.Patches("mud", PetBathArt.Mud, Muddy);
        var foam = coat.Patches("foam", PetBathArt.Foam, [.. Muddy, Scalp], alpha: 0);
        // The pastes have a parent of their own at Scalp, which the washer needs as
        // shamppastParent, so their places count from there. They start at scale 0 and stay unseen
        // until the shampoo is used.
        var pastes = coat.Child("pastes", at: Scalp).Patches("paste", PetBathArt.Paste, [(-0.2, -0.08), (0.2, 0.06)]);
        pastes[0].Parent!.Order = 1;
        foreach (var paste in pastes) paste.SetScale(0);

        var (finger, bottle) = (set.Child("0", at: Scalp), room.Tool("2", PetThingsArt.Shampoo));
        var sponge = room.Tool("3", WashToolArt.Sponge.Placed(default, 0.45f));
        var shower = room.Tool("4", WashToolArt.Shower.Placed(default, 0.33f));
        var suds = sponge.Spray(Effects.Bubbles with { Area = (1.4, 0.8) });
        // Tools are known by number: the digits of cleaningOrder are indexes into cleanObjs,
        // hitValues, fadeValues and the particle arrays, so 2034 means bottle, finger, sponge,
        // shower. Number 1 has no turn, but its entry keeps the others in place. The sounds go by
        // turn instead, which is why the finger, second in order, uses soundIds[1].
        var washer = set.Child("washing").Add(new CleanControl
        {
            cleaningOrder = "2034",
            soundIds = [.. new[] { Sounds.Squirt, Sounds.Bubbles, Sounds.Scrub, Sounds.Shower }.Select(SharedSounds.IndexOf)],
            cleanObjs = [finger, set.Child("1"), bottle, sponge, shower],
            hitValues = [0, 0, 0, Room.Reach(95), Room.Reach(110)],
            fadeValues = [0, 0, 0, 0.025f, 0.025f],
            cleanParticles = [null, null, null, suds, shower.Spray(Effects.Water, (-0.3, 0))],
            isParticleOnTypes = [true, true, true, true, true],
            shamppastParent = pastes[0].Parent,
            animShamp = room.Lifted.Child("pouring", PetThingsArt.Shampoo.Placed((0.72, 0.82), degrees: 140)).Hidden(),
            runObj = set.Child("fingertip"),
            dustPlus = foam,
            shampMinus = mud,

            // The bar is full a little before the last trace has gone.
            OnComplete = [() => mud.Concat(foam).Concat(pastes).ToArray().Active(false)],
            hand = room.Hand,
            loader = room.Loader,
            bar = room.Bar,
        });
        bottle.Dragged(washer.BeginDragShamp, washer.onDragShamp, washer.EndDragShamp);
        new[] { sponge, shower }.Dragged(washer.BeginDrag, washer.onDrag, washer.EndDrag);
        room.CheerAtComingOf(sponge, shower);
        // onDragFinger must come before Lather, which reads the alpha that the rubbing has left on
        // the pastes.
        finger.Add(new DragArea
        {
            Area = Box.OfSize(3.2f, 2.4f),
            OnBegin = [room.Loader.Show, () => washer.setSounds(washer.soundIds[1])],
            OnMove = [washer.onDragFinger, Lather],
            OnEnd = [room.Activity.StopSounds],
        });
        // The first tool in playing order that is still active gives the cue. The sponge adds
        // foam, so it is led to the faintest patch; the shower removes it, so it is led to the
        // strongest.
        return new(washer.StartClean, washer.OnComplete, () =>
            bottle.Active ? Cue.Carry(bottle, pastes[0])
            : finger.Active ? Cue.Rub(finger, pastes)
            : sponge.Active ? Cue.Rub(sponge, foam, plus: true)
            : Cue.Rub(shower, foam))
        {
            OnTray = true,
        };

        // The shampoo turns to foam as it is rubbed in, and the finger's turn is over when the sponge comes.
        void Lather()
        {
            // The foam on the scalp is the last patch, and it gains what the pastes lose: with
            // alphas of 0.5 and 0.3 left on the two, it gets 1 - 0.8 / 2 = 0.6.
            foam[^1].setAlpha(1 - pastes.getAlpha() / pastes.Length);
            face.Please();
            finger.Active = !sponge.Active;
        }
    }

    RoomStep Dry()
    {
        var drops = coat.Patches("wet", PetBathArt.Wet, [.. Muddy, Scalp], alpha: 0);
        var dryer = room.Tool("dryer", PetThingsArt.Dryer);
        var cleaner = Sliding(dryer, new CleanToolControl
        {
            hand = room.Hand,
            bar = room.Bar,
            dust = drops,
            eyes = [eyes],
            hitValue = Room.Reach(110),
            fadeValue = 0.025f,
            cleanParticle = dryer.Spray(Effects.Mist),
            isParticleOnType = true,
        }, Sounds.Dryer);

        // The switch may be flipped at any time, so it is read at each press.
        Action readSwitch = () => cleaner.isVibrate = StoredSettings.Vibrates;
        // The setting is read before BeginDrag runs, so it already holds for the drag that is
        // starting.
        dryer.Dragged(readSwitch + cleaner.BeginDrag, cleaner.onDrag, cleaner.EndDrag);
        return new(() =>
        {
            // The water is clear until this step starts and then comes up in half a second; shown
            // from the beginning, it would lie on the rabbit through the combing and washing.
            coat.ValueUpdate(0, 1, 0.5f, drops.setAlpha);
            dryer.Show();
        }, cleaner.OnComplete, () => Cue.Rub(dryer, drops))
        {
            OnTray = true,
        };
    }

    RoomStep FindFleas()
    {
        var magnifier = room.Tool("magnifier", PetThingsArt.Magnifier).With(new Mask { Radius = 0.52f });
        var fleas = coat.Patches("flea", PetBathArt.Flea.Placed(default, 0.55f), [(-0.8, 2.45), (1.35, 0.3), (-0.25, -1.15)]);
        foreach (var flea in fleas)
        {
            // The large flea shows only inside the magnifier's mask, at 1.25 / 0.55, or about 2.3
            // times the size of the small one. As a child it hops and hides with the small one.
            flea.Hidden().Child("enlarged", PetBathArt.Flea).Scaled(1.25f).Masked(Masking.Inside, magnifier);
            var place = flea.LocalPosition;
            // The last two keys are the same place, so the flea rests a moment before it hops
            // again.
            flea.Animated(new Clip("hop", 0.7f, loops: true).Move(flea, place, place + (0, 0.14), place, place));
        }
        var cleaner = Sliding(magnifier, new CleanToolSetup
        {
            hand = room.Hand,
            bar = room.Bar,
            cleanId = 5,
            dust = fleas,
            enableObjs = fleas,
            arrow = room.Arrow,
            hitValue = Room.Reach(80),
            rewP = room.Reward,
        }, Sounds.Scan);
        // One release runs both handlers, EndDragZoom first. The cast is needed because two bare
        // method groups cannot be added.
        magnifier.Dragged(cleaner.BeginDrag, cleaner.onDrag, (Action)cleaner.EndDragZoom + cleaner.EndDrag);
        return new(magnifier.Show, cleaner.OnComplete, () => Cue.Carry(magnifier, fleas.FirstActive())) { OnTray = true };
    }

    RoomStep Feed()
    {
        // Its origin is its tip, so it shrinks into the mouth.
        var carrot = room.Tool("0", PetThingsArt.Carrot.Placed((0.65, 0.35), degrees: -8));
        var bite = room.Lifted.Child("bite").With(new Sprite()).Hidden();
        // The munch clip calls GotoNextStep at its start, and the single step listed here makes
        // the face look pleased.
        var munching = bite.Add(new ObjAnimControl { NextStep = [[face.Please]] });
        bite.Animated(new Clip("munch", 0.7f, loops: true).Turn(bite, 0, -9, 0)
            .At(0, () => munching.PlaySound(SharedSounds.IndexOf(Sounds.Munch))).At(0, munching.GotoNextStep));
        var feeder = carrot.Parent!.Hidden().Add(new SimpleDragManager
        {
            dragObjsParent = carrot.Parent,
            mouth = set.Child("mouth", at: Mouth),
            animFood = bite,
            hitValue = Room.Reach(140),
            runObj = room.Copy,
            hand = room.Hand,
            rewP = room.Reward,
            OnComplete = [praise.ShowDream],
        });
        carrot.Dragged(feeder.BeginDrag, feeder.Drag, feeder.EndDragFeed);
        // The mouth is an object of the set at the rabbit's mouth, and serves both as the target
        // of the drop and as the place the hand points to.
        return new(feeder.StartDrag, feeder.OnComplete, () => Cue.Carry(carrot, feeder.mouth)) { OnTray = true };
    }

    RoomStep ChooseHat()
    {
        // Hats are shown at half size on the tiles. The dragged pictures are drawn at 1 / 0.5 = 2
        // times, which gives full size on an object with the tile hat's scale.
        const float onTile = 0.5f;
        var panel = set.Child("hats", at: Places.Grid + (0, 0.2), order: Orders.Tool).Hidden();
        SceneObject[] hats = [.. PetThingsArt.Hat.Select((hat, i) =>
        {
            // Tiles are 1.17 apart, and 2.5 centres a row of six: the first is at -2.925 and the
            // sixth at 2.925.
            var place = new Vec(1.17f * (i - 2.5f), 0);
            panel.Child("tile", PanelArt.Tile, place).Fitted(118);
            // A hat's origin need not be its middle, so the middle is moved onto the tile, by half
            // the offset because the hat is drawn at half size.
            return panel.Child($"{i}", hat, place - hat.Bounds.Centre * onTile).Scaled(onTile);
        })];
        // The tick button's action refers to picker inside the expression that creates it, so the
        // variable must exist first. The action reads it only when pressed, and by then it is set.
        SimpleDressup picker = null!;
        picker = panel.Add(new SimpleDressup
        {
            panelProps = hats,
            partSprs = PetThingsArt.Hat,
            dragSprs = [.. PetThingsArt.Hat.Select(hat => hat.Placed(default, 1 / onTile))],
            part = coat.Child("hat", at: Crown).With(new Sprite()).Hidden(),
            isPopMode = true,
            hitValue = Room.Reach(220),
            doneBtn = set.TickButton("tickBtn", () => picker.FromDone(), Places.Tick + (0, 0.4)),
            runObj = room.Copy,
            hand = room.Hand,
            rewP = room.Reward,
        });
        hats.Dragged(picker.BeginDrag, picker.Drag, picker.EndDrag);
        // While the tick button is inactive the hand shows the first hat, as an example of any;
        // once the button is active, it points there.
        return new(picker.StartPanel, picker.OnComplete, () =>
            picker.doneBtn.Active ? Cue.Tap(picker.doneBtn) : Cue.Carry(hats[0], picker.part))
        {
            OnTray = true,
        };
    }
}
