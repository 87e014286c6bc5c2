using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Content.NailStudio;

/// <summary>One hand or two on a cushion: old polish off, nails cut and filed, skin oiled and massaged.</summary>
sealed class NailCareScene
{
    /// <summary>The scale of a middling nail on a hand of scale 1, and how much longer a nail is until it has been filed.</summary>
    const float NailSize = 0.27f, Overlength = 0.25f;

    /// <summary>Where each of a nail's four snips bites into its edge.</summary>
    static readonly Vec[] Snips = [(-0.72, 2.3), (-0.25, 2.52), (0.25, 2.52), (0.72, 2.3)];

    static readonly Vec[] OilSpots = [(-0.9, 0.2), (0, 0.45), (0.7, 0), (-0.15, -0.45), (-0.8, -1), (0.7, -1), (-0.05, -1.6)];

    readonly Stage stage;
    readonly SceneObject[] hands;
    readonly NailBed[] beds;

    NailCareScene(Stage stage, Picture table, Picture sleeve, float scale, params Vec[] places)
    {
        this.stage = stage;
        stage.Backdrop(table);
        var hand = Girls.Chosen(stage.World).Recolour(Picture.Stack(HandArt.Hand, sleeve));
        hands = [.. places.Select(place => stage.Add("hand", hand, place).Scaled(scale))];
        if (hands is [_, var right]) right.Mirrored();
        beds = [.. hands.SelectMany(placed => NailBed.All.Select(bed => bed.On(placed)))];
    }

    float Scale => hands[0].Scale.Y;

    // The big hand's wrist meets the tray, so its sleeve is pushed up the arm to show above it.
    public static void OneHand(Stage stage) =>
        new NailCareScene(stage, StudioRoomArt.CareTable, HandArt.Sleeve.Placed((0, 1)), 0.9f, (-0.25, -0.65))
            .Build(next: level => level.GoTolevel5());

    public static void TwoHands(Stage stage) =>
        new NailCareScene(stage, StudioRoomArt.PairCareTable, HandArt.Sleeve, 0.55f, (-1.9, -0.4), (1.9, -0.4))
            .Build(next: level => level.LoadNextScene("Level4"));

    void Build(Action<Level1Manager> next)
    {
        var (table, tools) = stage.RisingTray();
        var nailTools = tools.Child("FourthSet", at: (-10, -4));
        var remover = nailTools.SpaTool("DamageNailTool", ManicureArt.Remover, (-0.1, -1.3), ready: true)
            .With(new WorkingEnd(new Box(-0.55f, 0, 0.3f, 0.9f)));
        var cutter = nailTools.SpaTool("NailCutter", ManicureArt.Scissors, (2, -1.3))
            .With(new WorkingEnd(new Box(-0.25f, 0, 0.25f, 0.85f)));
        cutter.Child("tip", at: (0, 0.6));
        cutter.Child("chips", at: (0, 0.6)).Emitting(Effects.Twinkle with { Pictures = [EffectArt.Confetti], Gravity = 8 });
        var file = nailTools.SpaTool("nailfiler", ManicureArt.File, (4.1, -1.3))
            .With(new WorkingEnd(new Box(-0.15f, -0.1f, 0.35f, 0.8f)));
        file.Child("dust", at: (0.1, 0.4))
            .Emitting(Effects.Dust with { Tints = [Colour.White], Size = (0.4f, 0.7f), Area = (0.5, 0.5) });

        // The bottle has no pulse: switching one off as the drag begins would also stop the bottle tipping.
        var skinTools = tools.Child("FifththSet", at: (-10, -4));
        var bottle = skinTools.Child("OilBottle", ManicureArt.OilBottle, (0.8, -1.3)).Boxed(on: true).With(new Drag())
            .With(new WorkingEnd(new Box(0.1f, 0, 0.9f, 0.8f)));

        // The mitt is put away at local (6.66, -1), which this slot makes its own place.
        var mitt = skinTools.Child("slot", at: (3.2 - 6.66, -0.3)).SpaTool("MassageHand", ManicureArt.Mitt, (6.66, -1));
        stage.Voice(stage.SoundBank(), (cutter, Sounds.Snip), (file, Sounds.File), (mitt, Sounds.Rub));

        var level = new Level1Manager(stage.Shell())
        {
            magicShine = stage.MagicShine(),
            ApplyEffect = stage.ApplyEffect(),
            part2 = tools,
            FrontTable = table,
            FourthSet = nailTools,
            FifththSet = skinTools,
            NailCutter = cutter,
            Nailfiler = file,
            MassageHand = mitt,
            WrinkleLayer = OnBothHands("WrinkleLayer", ManicureArt.Wrinkles, alpha: 1),
            OilLayer = OnBothHands("OilLayer", ManicureArt.Sheen, alpha: 0),
            DamagedNailShadow = Glow(),
            NailsParent = Nails(),
            DamagedNail = OldPolish(),
            CutterCircles = [.. beds.Select(bed => Circle(stage.Add("CutterCircle", at: bed.Centre)))],
            OilDropParent = stage.Add("oil", order: 4).Drops(
                "OilDropParent", StudioTags.OilDrop, ManicureArt.OilDrop,
                hands.SelectMany(hand => OilSpots.Select(spot => spot.Through(hand.ToWorld))), Scale).Hidden(),
            DummyCollider = stage.Add("DummyCollider", at: (0, -0.6))
                .Boxed(hands.Length * 4.6f * Scale, 3.4f * Scale, on: true).Hidden(),
        };
        level.StatusSlider.Owner.Position += (0.2, -1.5);
        stage.Direct(level, level.Home, () => next(level), level.Replay);
        stage.Cue(() => true, () => level.Run(level.waitZ()));

        SceneObject[] snips = [.. level.NailsParent.Children.SelectMany(nail => nail.Children)], skin = [level.DummyCollider];
        stage.Guide(() => Errand.For(remover, level.DamagedNail.Children) ?? Errand.For(cutter, snips) ?? Errand.For(file, snips)
            ?? Errand.For(bottle, level.OilDropParent.Children) ?? Errand.For(mitt, skin));
        stage.ReadAhead();
    }

    SceneObject Circle(SceneObject at) =>
        at.Showing(ManicureArt.Circle, order: 5).Scaled(Scale / at.WorldScale.Y).Pulsed(on: true).Hidden();

    /// <summary>A layer on the first hand, with the same on the second as its child.</summary>
    Sprite OnBothHands(string name, Picture picture, float alpha)
    {
        var layers = hands.Select(hand => hand.Child(name, Girls.Chosen(stage.World).Recolour(picture), order: 1)).ToArray();
        foreach (var layer in layers) layer.Sprite.Alpha = alpha;
        if (layers is [var first, var second]) second.MoveUnder(first);
        return layers[0].Sprite;
    }

    SceneObject Glow()
    {
        var glow = stage.Add("DamagedNailShadow").Hidden();
        foreach (var bed in beds) glow.Child("glow", EffectArt.Halo, bed.Centre).Scaled(0.55f * Scale);
        return glow;
    }

    // Filing takes a fixed amount off a nail's own scale, so the parent carries the scale that all nails share.
    SceneObject Nails()
    {
        var nails = stage.Add("NailsParent", order: 1).Scaled(NailSize * Scale);
        foreach (var bed in beds)
        {
            var nail = nails.Child("nail", HandArt.Nail[0], nails.ToLocal(bed.Cuticle))
                .Tagged($"{nails.Children.Count - 1}").Turned(bed.Angle);
            var size = bed.Size / nails.Scale.X;
            (nail.Scale, nail.Sprite.MaskedBy) = (new Vec(size, size + Overlength, 1), nail);
            foreach (var snip in Snips)
                nail.Point(snip, new Mask { Picture = ManicureArt.Notch, Enabled = false }, (0.3, 1)).Hidden();

            var clipping = stage.Add("clipping", HandArt.Clipping, bed.Cuticle, order: 2).Scaled(bed.Size).Turned(bed.Angle);
            stage.Cue(() => nail[0].Masks && nail[1].Masks && nail[2].Masks && nail[3].Masks, () => Drop(clipping));
        }
        return nails;
    }

    static void Drop(SceneObject clipping)
    {
        clipping.MoveTo(clipping.Position + Vec.AtAngle(90 + clipping.Rotation) * 0.6f, 0.6f, Ease.OutExpo);
        clipping.TurnTo(clipping.Rotation + 50, 0.6f);
        clipping.Animate(new FadeTween(0) { Seconds = 0.6f, OnComplete = clipping.Hide });
    }

    // The controller looks for the second hand's picture in child 1 of the first point.
    SceneObject OldPolish()
    {
        var polish = hands[0].Child("DamagedNail", ManicureArt.Damage, order: 3);
        polish.Sprite.MaskedBy = polish;
        foreach (var bed in beds)
            Circle(polish.Point(polish.ToLocal(bed.Centre), new Mask { Radius = 0.52f }, (0.3, 0.3), touchable: false).Child("mark"));
        if (hands is not [_, var right]) return polish;

        var second = right.Child("DamagedNail2", ManicureArt.Damage);
        second.Sprite.MaskedBy = polish;
        second.MoveUnder(polish[0]);
        return polish;
    }
}
