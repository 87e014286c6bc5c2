/*
 * Walks the first girl's hair through washing, styling and oiling, one tool at a time. A blink
 * routine arms a tool, the public apply and rub methods advance its step, and the step's Next
 * starts the following routine. The towel instead asks AfterTowel, which goes by isFaceMaskTurn
 * and isConditionerTurn. groupCome2 to groupCome4 change the trays between stages, and the last of
 * them leads on to the face's brushBlink.
 */
namespace SparkleStreet.Game.Levels.Salon;

// The first girl's hair: two washes, then dryer, scissors, comb, oil and steamer.
public sealed partial class level8
{
    const float RubRate = 0.02f, TraySeconds = 1.5f;

    /// <summary>The three trays: washing, styling, and oil with steamer.</summary>
    public required SceneObject group1, group2, group3;

    /// <summary>
    /// The bottle and the layer of the wash under way. They are re-pointed, so that one chain serves every wash.
    /// </summary>
    public required SceneObject shampoo, foam;

    public required SceneObject conditioner, foam2, shower, waterDrops, towel, headCollider;
    public required SceneObject dryer, hairCut, scissor, scissorCollider, comb, hairSpa, hair, oil, steamer;
    public required Particles hairParticle;
    public bool isConditionerTurn;

    /// <summary>
    /// Built anew at each read, unlike the cached steps below, because shampoo and foam are
    /// re-pointed between washes. A cached step would keep the first bottle and layer.
    /// </summary>
    PointStep Lathering => Bubbling(shampoo, foam, dropSound, shampoo[1].Particles) with
    {
        Parking = ParkAt((-2.22, -3.84)),
        Next = showerBlink,
    };

    PointStep Rinsing => Bubbling(shower, foam, showerSound, shower[1].Particles) with
    {
        Reveals = false,
        EachPoint = point => (bubbles.Owner.Position, waterDrops.Sprite.Alpha) = (point.Position, statusSlider.Value),
        Parking = ParkAt((-0.58, -3.9)),
        Finally = () =>
        {
            // Brings the drops to full strength whatever slider value the last point left, as the
            // towel fades them next.
            waterDrops.Sprite.Alpha = 1;
            foam.Hide();
            faceMask.Hide();
        },
        Next = towelBlink,
    };

    RubStep Towelling => field ??= new(towel, headCollider, RubRate)
    {
        Sound = rubSound,
        Fades = [waterDrops],
        Parking = ParkAt((1.8, -4.51)),
        Finally = () =>
        {
            UnfoldTowel(false);
            HideRays();
            // Stands in place of a Next, because what follows the towel differs from wash to wash.
            Run(AfterTowel());
        },
    };

    RubStep BlowDrying => field ??= new(dryer, headCollider, RubRate)
    {
        Sound = dryerSound,
        EffectsInPlace = [dryer[0].Particles],
        Parking = ParkAt((-2.05, -4.07)),
        Finally = () => BlowHairEnds(false),
        Next = scissorBlink,
    };

    RubStep Trimming => field ??= new(scissor, scissorCollider, RubRate)
    {
        Sound = scissorSound,
        EffectsInPlace = [hairParticle],
        Parking = ParkAt((-0.72, -4.38)),
        Finally = () => hairCut.Active = Blades.Enabled = false,
        Next = combBlink,
    };

    RubStep Combing => field ??= new(comb, headCollider, RubRate)
    {
        Sound = combSound,
        EffectsInPlace = [hairParticle],
        Fades = [hairSpa],
        Reveals = [hair],
        Parking = ParkAt((1.91, -4.14)),
        Finally = HideRays,
        Next = groupCome3,
    };

    RubStep Oiling => field ??= new(oil, headCollider, RubRate)
    {
        Sound = dropSound,
        EffectsInPlace = [oil[0].Particles],
        Parking = ParkAt((-1.81, -4.05)) with { Pose = new(Rotation: 0) },
        Next = steamerBlink,
    };

    RubStep Steaming => field ??= new(steamer, headCollider, RubRate)
    {
        Sound = dryerSound,
        EffectsInPlace = [steamer[0].Particles],
        Parking = ParkAt((1.09, -4.01)),
        Finally = HideRays,
        Next = groupCome4,
    };

    internal RotateHelper Blades => scissor[0].Get<RotateHelper>();

    public void shampooApply(SceneObject point) => Advance(Lathering, point);

    public void showerApply(SceneObject point) => Advance(Rinsing, point);

    public void towelRub() => Advance(Towelling);

    public void dryerRub()
    {
        // Has to precede Advance: a rub that completes the step runs Finally, which stops the hair
        // ends, and the other order would set them moving again.
        BlowHairEnds(true);
        Advance(BlowDrying);
    }

    public void scissorRub()
    {
        // Comes before Advance for the same reason as in dryerRub, as Trimming's Finally switches
        // the blades off.
        Blades.Enabled = true;
        Advance(Trimming);
    }

    public void combRub() => Advance(Combing);

    public void oilRub()
    {
        // Tilts the bottle on every rub; the Pose in Oiling's Parking gives rotation 0 again.
        oil.Rotation = 150;
        Advance(Oiling);
    }

    public void steamerRub() => Advance(Steaming);

    /// <summary>
    /// Exactly one of the two sprites is enabled: the towel's own when folded, its first child's
    /// when open.
    /// </summary>
    internal void UnfoldTowel(bool open) => (towel.Sprite.Enabled, towel[0].Sprite.Enabled) = (!open, open);

    internal void BlowHairEnds(bool blown)
    {
        for (var i = 0; i < hairCut.Children.Count; i++) hairCut[i].Get<RotateHelper>().Enabled = blown;
    }

    IEnumerable<Wait> groupCome1()
    {
        group1.MoveToLocal(Vec.Zero, TraySeconds, Ease.InOutQuad);
        yield return Wait.Seconds(2);
        Run(shampooBlink());
    }

    IEnumerable<Wait> groupCome2() => SwapTrays(group1, group2, dryerBlink);

    IEnumerable<Wait> groupCome3() => SwapTrays(group2, group3, oilBlink);

    IEnumerable<Wait> groupCome4() => SwapTrays(group3, group1, brushBlink, first: () =>
    {
        shampoo.Hide();
        brush.Parent!.Show();
        // groupCome2 sent this tray to (-7, 0), which is also where group3 now leaves to, so it is
        // moved across to enter from the opposite side.
        group1.LocalPosition = (7, 0);
    });

    /// <summary>
    /// The action in first runs after the opening wait but before either tray moves, so it can
    /// still place the coming tray.
    /// </summary>
    IEnumerable<Wait> SwapTrays(SceneObject leaving, SceneObject coming, Func<IEnumerable<Wait>> next, Action? first = null)
    {
        yield return Wait.Seconds(1);
        first?.Invoke();
        leaving.MoveToLocal((-7, 0), TraySeconds, Ease.InCubic);
        coming.MoveToLocal(Vec.Zero, TraySeconds, Ease.InCubic);
        // Outlasts the 1.5 second slide by half a second, so the next tool is armed on a tray at
        // rest.
        yield return Wait.Seconds(2);
        Run(next());
    }

    IEnumerable<Wait> shampooBlink()
    {
        yield return Wait.Seconds(0.1f);
        foam.Show();
        ArmFor(Lathering);
    }

    IEnumerable<Wait> showerBlink()
    {
        yield return Wait.Seconds(1);
        ArmFor(Rinsing);
    }

    IEnumerable<Wait> towelBlink() => ArmAfter(1, towel, withRays: true);

    IEnumerable<Wait> dryerBlink() => ArmAfter(0.1f, dryer, withRays: true);

    IEnumerable<Wait> scissorBlink() => ArmAfter(0.5f, scissor, withRays: true);

    IEnumerable<Wait> combBlink() => ArmAfter(0.5f, comb, withRays: true);

    IEnumerable<Wait> oilBlink() => ArmAfter(0.1f, oil, withRays: true);

    IEnumerable<Wait> steamerBlink() => ArmAfter(0.1f, steamer, withRays: true);

    /// <summary>The towel ends three washes: the shampoo's, the conditioner's and the face mask's.</summary>
    IEnumerable<Wait> AfterTowel()
    {
        // Tested first, since by then isConditionerTurn is false again and flipping it would start
        // another conditioner wash.
        if (isFaceMaskTurn)
        {
            isFaceMaskTurn = false;
            return twizerBlink();
        }

        // After the shampoo this turns true and the conditioner follows; after the conditioner it
        // turns false and the styling tray comes.
        isConditionerTurn = !isConditionerTurn;
        if (!isConditionerTurn) return groupCome2();

        // Must come before the re-pointing, after which shampoo means the conditioner and the old
        // bottle would stay in view.
        shampoo.Hide();
        (shampoo, foam) = (conditioner, foam2);
        shampoo.Show();
        return shampooBlink();
    }
}
