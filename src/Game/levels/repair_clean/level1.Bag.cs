/*
 * Carries the bag stage as a chain of rub steps and coroutines. Contacts call spongeRub3 and
 * shinerRub3, which advance a step whose Next arms the following tool. The nail's contact runs
 * PushIn instead, which passes on to bgDecCome and the decorating grid. A tick that
 * FinishDecorating accepts then closes the stage through bagDone.
 */
namespace SparkleStreet.Game.Levels.RepairClean;

// The bag: sponge, polisher, nail and decoration. A scene enters it at spongeCome3, and it leads on to the room.
public sealed partial class level1
{
    public required SceneObject bagWorking, tableBag, dustBag, gridBag, sponge3, shiner3, nail3, nailShadow3;
    public required SoundSource dropSound;

    RubStep SoapingBag => field ??= new(sponge3, dustBag, Rate: 0.01f)
    {
        Sound = rubSound,
        Effect = bubbles,
        Fades = [dustBag],
        Parking = Parking.InSlot(seconds: 0.7f, scale: 0.3f, order: 60),
        Next = shinerBlink3,
    };

    RubStep Oiling => field ??= new(shiner3, dustBag, Rate: 0.02f)
    {
        Sound = dropSound,
        EffectsInPlace = [shiner3[0].Particles],
        Parking = Parking.InSlot(seconds: 0.4f, scale: 0.5f, Ease.InCubic, rotation: 0, order: 60),
        Next = nailBlink3,
    };

    public IEnumerable<Wait> spongeCome3() => ArmAfter(1, sponge3);

    public void spongeRub3() => Advance(SoapingBag);

    public void shinerRub3() => Advance(Oiling);

    public void nailPlaceFun3() => Run(nailPlace3());

    public void tickBagPress()
    {
        if (FinishDecorating(tickBtn3)) Run(bagDone());
    }

    IEnumerable<Wait> shinerBlink3() => ArmAfter(1, shiner3);

    IEnumerable<Wait> nailBlink3() => ArmAfter(1, nail3);

    IEnumerable<Wait> nailPlace3() => PushIn(nail3, nailShadow3, bgDecCome);

    IEnumerable<Wait> PushIn(SceneObject pin, SceneObject shadow, Func<IEnumerable<Wait>> then)
    {
        // Shadow and pin leave play before the first wait, because a second contact during the
        // waits would start this routine again.
        shadow.Touchable = false;
        pin.Lock();
        pin.MoveTo(shadow.Position + (0, 1.5), 0.7f);
        yield return Wait.Seconds(0.4f);
        pin.MoveTo(shadow.Position, 0.7f);
        itemDropSound.Play();
        yield return Wait.Seconds(0.4f);
        // The pin is only a carrier: it vanishes and the shadow, turned white, stands for the
        // driven nail.
        pin.Hide();
        shadow.Sprite.Colour = Colour.White;
        SuccessBurst();
        Run(then());
    }

    IEnumerable<Wait> bgDecCome()
    {
        yield return Wait.Seconds(1);
        gridBag.Hide();
        // Buttons 0 to 5 are hidden and those from 6 on are shown.
        OfferCategories(first: 6);
        Run(decGridCome());
    }

    IEnumerable<Wait> bagDone()
    {
        tickBtn3.Scale = Vec.Zero;
        SendGridsAway(depth: 10, sideways: 20);
        yield return Wait.Seconds(0.8f);
        SuccessBurst();
        yield return Wait.Seconds(1);
        bagWorking.Hide();
        tableBag.Hide();
        // Joins the room past cleaningWorking, so this route does not hide the girl or show the
        // misplaced things; basketCome shows the litter itself.
        Run(basketCome());
    }
}
