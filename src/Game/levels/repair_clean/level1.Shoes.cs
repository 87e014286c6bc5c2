namespace SparkleStreet.Game.Levels.RepairClean;

// The shoes: pliers, sponge, shower, towel, needle, laces, polish and decoration.
public sealed partial class level1
{
    public required SceneObject shoesWorking, shoes, dustShoes, foamShoes, waterDrops, shine, lacesShoes, cut, MaskNeedle;
    public required SceneObject gridShoes, basket1, plas, plasCollider, sponge1, shower, towel, needle, laces, shiner;

    /// <summary>How many items are in the basket.</summary>
    public int plasCount;

    /// <summary>True while the pliers hold an item.</summary>
    public bool plasTurn2;

    SceneObject Stitches => MaskNeedle.Parent!;

    RubStep Soaping => field ??= new(sponge1, dustShoes, Rate: 0.01f)
    {
        Sound = rubSound,
        Effect = bubbles,
        Fades = [dustShoes],
        Reveals = foamShoes.WithChildren(),
        Parking = Parking.InSlot(seconds: 0.7f, scale: 0.5f, order: 60),
        Next = showerBlink,
    };

    RubStep Rinsing => field ??= new(shower, dustShoes, Rate: 0.01f)
    {
        Sound = ShowerSound,
        Effect = bubbles,
        EffectsInPlace = [shower[0].Particles],
        Fades = foamShoes.WithChildren(),
        Reveals = [waterDrops],
        Parking = Parking.InSlot(seconds: 0.7f, scale: 0.2f),
        Next = towelBlink,
    };

    RubStep Drying => field ??= new(towel, dustShoes, Rate: 0.01f)
    {
        Sound = rubSound,
        Fades = [waterDrops],
        Parking = Parking.InSlot(seconds: 0.7f, scale: 0.4f),
        Finally = bubbles.Stop,
        Next = needleBlink,
    };

    PointStep Stitching => field ??= new(needle, MaskNeedle)
    {
        Tip = needle[0],
        Spare = 1,
        Sound = needleSound,
        EachPoint = _ => cut.Scale -= (0.03, 0.03),
        Unmasks = Stitches,
        Parking = Parking.InSlot(seconds: 0, scale: 0.4f),
        Finally = cut.Hide,
        Next = lacesBlink,
    };

    RubStep Polishing => field ??= new(shiner, dustShoes, Rate: 0.02f)
    {
        Sound = spraySound,
        EffectsInPlace = [shineParticle, shiner[0].Particles],
        Fades = [Stitches],
        Reveals = [shine],
        Parking = Parking.InSlot(seconds: 0.4f, scale: 0.3f, Ease.InCubic, rotation: -50, order: 60),
        Finally = () => rays.Owner.Position = needle.Position - (700, 0),
        Next = shinerDone,
    };

    public void pickItemFun(SceneObject item) => Run(pickItem(item));

    public void putInBasketFun(SceneObject item) => Run(putInBasket(item));

    public void spongeRub1() => Advance(Soaping);

    public void showerRub1() => Advance(Rinsing);

    public void towelRub1() => Advance(Drying);

    public void needleMove(SceneObject point) => Advance(Stitching, point);

    public void lacesApplyFun() => Run(lacesApply());

    public void shinerRub() => Advance(Polishing);

    public void tickShoesPress()
    {
        if (FinishDecorating(tickBtn)) Run(shoesDone());
    }

    IEnumerable<Wait> plasBlink()
    {
        shoesWorking.Show();
        yield return Wait.Seconds(0.1f);
        basket1.MoveToLocal((1.97, -6.01), 0.5f);
        gridShoes.MoveTo(gridToolPos.Position, 0.3f);
        yield return Wait.Seconds(0.3f);
        Arm(plas, withRays: true);
    }

    IEnumerable<Wait> pickItem(SceneObject item)
    {
        item.Touchable = plasCollider.Touchable = false;
        item.MoveUnder(plas);
        item.LocalPosition = (-0.67, 0.67);
        (plas.Sprite.Enabled, plas[0].Sprite.Enabled) = (false, true);
        pickSound.Play();
        yield return Wait.Seconds(0.4f);
        HandHint.At(basket1, (0, 1.2), -95).ShowWith(handIndi);
        basket1.Touchable = plasTurn2 = true;
    }

    IEnumerable<Wait> putInBasket(SceneObject item)
    {
        basket1.Touchable = false;
        plas.Lock();
        plas.MoveToLocal((4.22, -4.7), 0.4f, Ease.InCubic);
        yield return Wait.Seconds(0.4f);

        plas.Rotation = 45;
        item.MoveUnder(basket1);
        item.MoveTo(basket1[0].Position + (0, 2), 0.4f, Ease.InCubic);
        yield return Wait.Seconds(0.4f);

        item.Order = 33;
        item.ScaleTo((0.5, 0.5), 0.4f, Ease.InCubic);
        item.MoveTo(basket1[0].Position, 0.4f, Ease.InCubic);
        itemDropSound.Play();
        yield return Wait.Seconds(0.4f);

        item.Hide();
        basket1.Shake((0, 0.13), 0.4f);
        yield return Wait.Seconds(0.3f);

        plas.MoveToLocal(Vec.Zero, 0.4f, Ease.InCubic);
        yield return Wait.Seconds(0.4f);

        (plas.Sprite.Enabled, plas[0].Sprite.Enabled) = (true, false);
        new Pose(0.3f, 0).Apply(plas);
        SuccessBurst();
        if (++plasCount > 2)
        {
            basket1.MoveToLocal((1.97, -16.01), 0.5f);
            Run(spongeCome1());
        }
        else
        {
            Run(plasBlink());
            plasTurn2 = false;
        }
    }

    IEnumerable<Wait> spongeCome1()
    {
        yield return Wait.Seconds(0.6f);
        plas.Hide();
        sponge1.Show();
        Arm(sponge1, withRays: true);
    }

    IEnumerable<Wait> showerBlink() => ArmAfter(0.6f, shower, withRays: true);

    IEnumerable<Wait> towelBlink() => ArmAfter(0.6f, towel, withRays: true);

    IEnumerable<Wait> needleBlink()
    {
        yield return Wait.Seconds(0.5f);
        ToolSwitches.HideAll([sponge1, shower, towel]);
        ToolSwitches.ShowAll([needle, laces, shiner]);
        ResetPoints(Stitching);
        Arm(needle, withRays: true);
    }

    IEnumerable<Wait> lacesBlink() => ArmAfter(1, laces, withRays: true);

    IEnumerable<Wait> lacesApply()
    {
        dustShoes.Touchable = laces.Touchable = false;
        laces.Hide();
        lacesShoes.Show();
        itemDropSound.Play();
        yield return Wait.Seconds(0.5f);
        SuccessBurst();
        yield return Wait.Seconds(0.5f);
        Run(shinerBlink());
    }

    IEnumerable<Wait> shinerBlink() => ArmAfter(0.5f, shiner, withRays: true);

    IEnumerable<Wait> shinerDone()
    {
        yield return Wait.Seconds(1);
        gridShoes.Hide();
        Run(decGridCome());
    }

    IEnumerable<Wait> shoesDone()
    {
        LowerGrids(30, 0.4f);
        gridBtns.MoveTo(gridPos1.Position - (20, 0), 0.4f);
        yield return Wait.Seconds(0.8f);
        SuccessBurst();
        shoesWorking.MoveTo((-10, 0), 1.5f);
        yield return Wait.Seconds(0.5f);
        Run(levelUpCal());
    }
}
