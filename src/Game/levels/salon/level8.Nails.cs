namespace SparkleStreet.Game.Levels.Salon;

// Trimming: each nail is cut and filed in a close-up, until all ten are done or the rest are skipped.
public sealed partial class level8
{
    const int Nails = 10;

    /// <summary>By nail: the ring that opens its close-up, and its long tip on the hand.</summary>
    public required SceneObject[] circles, nailCut;

    /// <summary>The close-up. Its children are the part to cut off, the edge to file, and the points of both steps.</summary>
    public required SceneObject finger;

    public required SceneObject bg2, gridTool2, cutter, filer, doneBtn, skipBtn;
    public int nailSelected, nailCounter;

    /// <summary>The arming of the cutter or the filer, which a skip must be able to call off.</summary>
    Routine? arming;

    PointStep Cutting => field ??= new(cutter, finger[2])
    {
        Tip = cutter[0],
        Sound = cutterSound,
        EachPoint = _ => cutter.Get<ClipPlayer>().Play(),
        Parking = ParkAt(Vec.Zero, 0.35f),
        Finally = () =>
        {
            cutter.Get<ClipPlayer>().Stop();
            (cutter.Sprite.Enabled, cutter[1].Sprite.Enabled, cutter[2].Active) = (true, false, false);
            finger[0].Hide();
            HideRays();
            arming = Run(filerBlink());
        },
    };

    PointStep Filing => field ??= new(filer, finger[2])
    {
        Tip = filer[0],
        Reveals = false,
        Sound = rubSound,
        Parking = ParkAt(Vec.Zero, 0.25f),
        Finally = () =>
        {
            ToolSwitches.HideAll([finger[1], nailCut[nailSelected], circles[nailSelected]]);
            doneBtn.Show();
            nailCounter++;
            HideRays();
        },
    };

    public void fingerCome(SceneObject circle)
    {
        nailSelected = circle.Number;
        ShowCloseUp(finger, true);
        gridTool2.MoveToLocal(gridPos.Position, 0.5f, Ease.InCubic);
        arming = Run(cutterBlink());
    }

    public void cutterApply(SceneObject point) => Advance(Cutting, point);

    public void filerApply(SceneObject point) => Advance(Filing, point);

    public void doneBtnPress()
    {
        skipBtn.Show();
        doneBtn.Pulsing = false;
        CloseTrimming();
        if (nailCounter == Nails) BeginNailArt();
    }

    public void skipNailCutting()
    {
        // Nothing of the trimming may stay live: its rings and tools would work on the nail art.
        arming?.Stop();
        circles.HideAll();
        foreach (var step in new[] { Cutting, Filing })
        {
            var tool = step.Tool;
            tool.Lock();
            tool[0].Touchable = tool.Pulsing = false;

            // Back into its slot: a tool still gliding back would stop at its old place and stay in sight once the tray has left.
            step.Parking?.Apply(tool);
        }
        ResetProgress();

        Cutting.SetPoints(shown: false, masked: false, touchable: false);
        CloseTrimming();
        BeginNailArt();
    }

    IEnumerable<Wait> cutterBlink()
    {
        yield return Wait.Seconds(0.5f);
        ToolSwitches.ShowAll([finger[0], finger[1], rays.Owner]);
        ArmFor(Cutting);
    }

    IEnumerable<Wait> filerBlink()
    {
        yield return Wait.Seconds(0.1f);
        (finger[0].Active, finger[1].Active) = (false, true);
        ArmFor(Filing);
    }

    void CloseTrimming()
    {
        HideRays();
        doneBtn.Hide();
        ShowCloseUp(finger, false);
        gridTool2.MoveToLocal(gridPos.Position - (30, 0), 0.5f, Ease.InCubic);
    }

    void BeginNailArt()
    {
        skipBtn.Hide();
        nailSelected = nailCounter = 0;
        Run(circleAppear2());
    }

    /// <summary>Swaps the girl at her table for a finger in close-up, or back.</summary>
    void ShowCloseUp(SceneObject closeUp, bool shown)
    {
        girls[1].Active = table2.Active = !shown;
        closeUp.Active = bg2.Active = shown;
    }
}
