/*
 * Takes a nail-care scene from the damaged nail to the win panel, as a chain in which each
 * finished step starts the next: RemovingNail, FingerNailCollider, NailFilerCollider,
 * OilDropCollider and MassageHandCollider. Each handles one touch and returns early until its step
 * is complete. Cutting and filing count through Stroke, first per nail and then over the nails;
 * removal and oil count points through Count; the massage reads its progress off the slider. The
 * counters are reused from step to step, so they are zeroed before the next one counts.
 */
namespace SparkleStreet.Game.Levels.NailsDressUp;

// The damaged nail, cutting, filing, oil and massage. A nail's tag is its index and its name counts its strokes.
public sealed partial class Level1Manager
{
    const int StrokesPerNail = 4;
    /// <summary>
    /// From an empty slider, strides of 0.005 reach 0.98 after about 196 calls of
    /// MassageHandCollider.
    /// </summary>
    const float FiledOff = 0.25f, MassageStride = 0.005f, Massaged = 0.98f;

    static readonly Vec SetInPlace = (-2, -4), SetAway = (-10, -4);

    /// <summary>The tools for the nails, and those for the skin.</summary>
    public SceneObject FourthSet = null!, FifththSet = null!;

    public SceneObject DamagedNail = null!, DamagedNailShadow = null!;
    public SceneObject NailsParent = null!, NailCutter = null!, Nailfiler = null!;
    public SceneObject[] CutterCircles = [];
    public SceneObject OilDropParent = null!, MassageHand = null!, DummyCollider = null!;
    public Sprite OilLayer = null!, WrinkleLayer = null!;

    /// <summary>The nails finished in the step under way.</summary>
    int CutterCounter;

    public IEnumerable<Wait> waitZ()
    {
        yield return Wait.Seconds(1);
        NailRemovingWorking();
        Run(hidewaxx());
    }

    public void NailRemovingWorking()
    {
        FourthSet.MoveTo(SetInPlace, 1.5f);
        // In Level3 a sprite two levels down needs masking as well, which the next line does not
        // reach.
        if (World.Scene.Name == "Level3") DamagedNail[0][1].Sprite.Masking = Masking.Inside;
        DamagedNail.Sprite.Masking = Masking.Inside;
        // The points all mask at first, so the nail shows through them; RemovingNail switches the
        // masks off one by one, and the nail goes with them.
        SetPoints(DamagedNail, on: true);
        foreach (var point in DamagedNail.Children) point.Active = point[0].Active = true;
        counter = 0;
        // These two belong to the waxing stages, so a nail scene may leave them unset.
        stParent?.Hide();
        waxmaskParent?.Hide();
    }

    public void RemovingNail(SceneObject obj, SceneObject collision)
    {
        collision.Masks = false;
        collision[0].Hide();
        ApplyEffect.PlayAt(collision.Position);
        Rub();
        if (!Count(collision, DamagedNail, ref counter, spare: 0)) return;

        Retire(obj);
        Arm(NailCutter);
        DamagedNail.Hide();
        // From here a nail is hidden where a point masks, which is how each touch in
        // FingerNailCollider takes a piece off.
        foreach (var nail in NailsParent.Children) nail.Sprite.Masking = Masking.Outside;
        OfferNails();
    }

    public void FingerNailCollider(SceneObject obj, SceneObject collision)
    {
        collision.Masks = true;
        // Stroke has to come first, as it does the counting. The step ends with the fifth finished
        // nail in Level1 and the tenth in Level3.
        if (!Stroke(collision, dust: NailCutter[1].Particles) || CutterCounter < NumbeberOfNail) return;

        Retire(obj);
        Cheer();
        Arm(Nailfiler);
        NailFilerWorking();
    }

    public void NailFilerWorking()
    {
        OfferNails();
        // Stroke switched off each point the cutter touched, and the file needs the same points
        // again.
        foreach (var nail in NailsParent.Children) nail.Children.SetTouchable(true);
        // CutterCounter still holds the nails that were cut; left so, the first filed nail would
        // end the filing.
        counter = CutterCounter = 0;
    }

    public void NailFilerCollider(SceneObject obj, SceneObject collision)
    {
        collision.Masks = false;
        if (!Stroke(collision, dust: Nailfiler[0].Particles)) return;
        // Reached only by a nail's last stroke, so its height drops once, for example from 1 to
        // 0.75.
        collision.Parent!.Scale -= new Vec(0, FiledOff);
        if (CutterCounter < NumbeberOfNail) return;

        Retire(obj);
        Cheer();
        StartMassageWorking();
    }

    public void StartMassageWorking()
    {
        FourthSet.MoveTo(SetAway, 1.5f);
        FifththSet.MoveTo(SetInPlace, 1.5f);
        OilDropParent.Show();
        counter1 = 0;
    }

    public void OilDropCollider(SceneObject obj, SceneObject collision)
    {
        Reveal(collision);
        Bank?.DropSound?.KeepPlaying();
        // With ten drops the ninth ends the step, so one that is hard to hit cannot hold it up.
        if (!Count(collision, OilDropParent, ref counter1, spare: 1)) return;

        Bank?.DropSound?.Stop();
        Retire(obj);
        ShowerTool?[0].Hide();
        // Count's ResetProgress clears counter but not counter1.
        counter1 = 0;
        // The drop that was spared is shown here too, so the massage starts from the full set.
        foreach (var drop in OilDropParent.Children) (drop.Touchable, drop.Sprite.Enabled) = (false, true);
        Arm(MassageHand);
        DummyCollider.Show();
    }

    public void MassageHandCollider(SceneObject obj, SceneObject collision)
    {
        Progress(MassageStride);
        // Taken before ResetProgress empties the slider. At 0.25, drops and wrinkles are at alpha
        // 0.75 and the oil layer at 0.25.
        var done = StatusSlider.Value;
        for (var i = 0; i < OilDropParent.Children.Count; i++) OilDropParent[i].Sprite.Alpha = 1 - done;
        Fade(WrinkleLayer, 1 - done);
        Fade(OilLayer, done);
        Rub();
        Bank?.DropSound?.Stop();
        if (done < Massaged) return;

        Retire(obj);
        obj.IsLocked = true;
        Cheer();
        ResetProgress();
        counter1 = 0;
        DummyCollider.Hide();
        MassageHand.MoveToLocal((6.66, -1), 1.5f);
        Run(hideFifth());
        WrinkleLayer.Owner.Hide();
        OilDropParent.Hide();
    }

    /// <summary>A layer's child, if it has one, is the same layer on the other hand.</summary>
    static void Fade(Sprite layer, float alpha)
    {
        layer.Alpha = alpha;
        if (layer.Owner.Children.Count > 0) layer.Owner[0].Sprite.Colour = layer.Colour;
    }

    void OfferNails()
    {
        CutterCircles.ShowAll();
        foreach (var nail in NailsParent.Children)
        {
            nail.Name = "0";
            nail.Children.ShowAll();
        }
    }

    /// <summary>Counts a stroke of the cutter or the file, and says whether it finished its nail.</summary>
    bool Stroke(SceneObject point, Particles dust)
    {
        var nail = point.Parent!;
        point.Touchable = false;
        // The count is kept in the nail's name, so strokes may alternate between nails without
        // being lost. A nail named "3" gives 4 here and is finished; "0" to "2" return false
        // below.
        counter = nail.Number + 1;
        nail.Name = counter.ToString();
        if (!dust.IsPlaying) dust.Play();
        Rub();
        if (counter < StrokesPerNail) return false;

        counter = 0;
        ApplyEffect.PlayAt(nail.Position);
        CutterCounter++;
        CutterCircles[int.Parse(nail.Tag)].Hide();
        return true;
    }

    /// <summary>
    /// Hides the wax again two seconds after NailRemovingWorking did, in case it was shown in
    /// between.
    /// </summary>
    IEnumerable<Wait> hidewaxx()
    {
        yield return Wait.Seconds(2);
        waxmaskParent?.Hide();
    }

    /// <summary>
    /// The panel comes five seconds after the massage ends: two before the tools leave and three
    /// for the effects.
    /// </summary>
    IEnumerable<Wait> hideFifth()
    {
        yield return Wait.Seconds(2);
        FifththSet.MoveTo(SetAway, 1.5f);
        FullScreenEffect.Play();
        FullScreenEffect2.Play();
        yield return Wait.Seconds(3);
        LevelDonePanel.Show();
        Bank?.WinSound?.Play();
    }
}
