namespace SparkleStreet.Game.Levels.Clinic;

// Taking leaves and teeth out of the mouth and into the tray, and choosing the new teeth.
public abstract partial class ClinicLevel
{
    static readonly Vec TrayPlace = (-1.59, -5.61), OverTray = (-0.8, -3.87);
    static readonly Vec PluckerPlace = (1.43, -5.66), PliersPlace = (1.77, -5.41);

    /// <summary>The first children of each are what it will hold, in turn; a drop hands the first one to the tray.</summary>
    public SceneObject plucker = parts.plucker, plas = parts.plas;

    /// <summary>How the two tools look while they hold something.</summary>
    public SceneObject pluckerOpen = parts.pluckerOpen, plasOpen = parts.plasOpen;

    public SceneObject tray = parts.tray;
    public SceneObject[] leaves = [], teethPick = [];
    public SoundSource pickSound = parts.pickSound;

    /// <summary>Set while something has been pulled and must go to the tray.</summary>
    public bool isTrayTurn;

    /// <summary>
    /// The colour panel: its swatches are the children of its first child's first child, its choices those of its second.
    /// </summary>
    public SceneObject zoomInteeth = parts.zoomInteeth;

    public Picture[] teethSprites1 = parts.teethSprites1, teethSprites2 = parts.teethSprites2;
    public SceneObject tickBtn1 = parts.tickBtn1;
    public SceneObject? newTeeth;
    public int teethPicked;

    public void pluckerMove(SceneObject collision) => Run(pickLevae(collision));

    public void pluckerMove2(SceneObject collision) => Run(leaveDrop(collision));

    public void plaserMove(SceneObject collision) => Run(pickTeeth(collision));

    public void plasMove2(SceneObject collision) => Run(teethDrop(collision));

    public void replaceNewTeethFun(SceneObject teethColored) => Run(replaceNewTeeth(teethColored));

    public void tick1Press()
    {
        if (!TakeTick(tickBtn1)) return;
        zoomInteeth.Hide();
        if (toolCount <= 1)
        {
            isTrayTurn = false;
            Run(plasCome());
            return;
        }
        toolCount = 0;
        Slide(tray, (-1.59, -15.61));
        Slide(plas, (1.77, -15.41));
        Run(xRayCome());
    }

    public IEnumerable<Wait> pluckerCome() => BringWithTray(plucker, PluckerPlace, leaves);

    public IEnumerable<Wait> plasCome() => BringWithTray(plas, PliersPlace, teethPick);

    IEnumerable<Wait> pickLevae(SceneObject leaf)
    {
        leaves.SetTouchable(false);
        plucker.Lock();
        return Lift(plucker, pluckerOpen, leaf, height: 1);
    }

    IEnumerable<Wait> leaveDrop(SceneObject collision)
    {
        foreach (var wait in Drop(plucker, pluckerOpen, collision, rotation: -100, height: 0.2f)) yield return wait;
        Slide(plucker, PluckerPlace, 0.5f);
        yield return Wait.Seconds(0.5f);
        plucker.Scale = Vec.All(0.6f);
        isTrayTurn = false;
        toolCount = (toolCount + 1) % 3;
        Run(toolCount == 0 ? dirtRemoverCome() : pluckerCome());
    }

    IEnumerable<Wait> pickTeeth(SceneObject tooth)
    {
        World.Log(tooth.Name);
        var socket = tooth.LocalPosition;
        (teethPicked, newTeeth, tooth.Tag) = (tooth.Number, tooth, Finished);
        tooth.Get<HeartBeatAnimationEffect>().Enabled = false;
        teethPick.SetTouchable(false);
        plas.Lock();
        Slide(plas, tooth.Position + (0.5, -0.5), 0.3f);
        yield return Wait.Seconds(0.4f);

        var tug = new ShakeTween((0, 0.16)) { Seconds = 0.4f, Ease = Ease.OutElastic, Loop = Loop.Repeat };
        plas.Animate(tug);
        tooth.Animate(tug);
        yield return Wait.Seconds(1.8f);

        plas.StopTweens();
        tooth.StopTweens();
        tooth.LocalPosition = socket;
        Run(Lift(plas, plasOpen, tooth, height: 0.2f));
    }

    IEnumerable<Wait> teethDrop(SceneObject collision)
    {
        foreach (var wait in Drop(plas, plasOpen, collision, rotation: -10, height: 0.1f)) yield return wait;
        Slide(plas, PliersPlace);
        yield return Wait.Seconds(0.5f);
        new Pose(0.6f, -100).Apply(plas);
        toolCount++;
        zoomInteeth.Show();
        if (teethPicked is not (0 or 1)) yield break;
        foreach (var (i, swatch) in zoomInteeth[0][0].Children.Index())
            swatch.Sprite.Picture = (teethPicked == 0 ? teethSprites1 : teethSprites2)[i];
    }

    IEnumerable<Wait> replaceNewTeeth(SceneObject choice)
    {
        clickSound.Play();
        foreach (var other in zoomInteeth[1].Children) other.Scale = Vec.One;
        choice.Scale = Vec.All(1.2f);
        newTeeth!.Show();
        newTeeth.Sprite.Picture = choice.Sprite.Picture;
        newTeeth.Sprite.Colour = Colour.White with { A = newTeeth.Sprite.Alpha };
        yield return Wait.Seconds(0.2f);
        SuccessBurst();

        // The tick of an earlier choice may have been pressed meanwhile; offering it again would skip a tooth.
        if (zoomInteeth.Active) tickBtn1.Show();
    }

    IEnumerable<Wait> BringWithTray(SceneObject tool, Vec place, SceneObject[] targets)
    {
        yield return Wait.Seconds(0.5f);
        Slide(tray, TrayPlace);
        Slide(tool, place);
        yield return Wait.Seconds(0.5f);
        Arm(tool);
        targets.SetTouchable(true);
    }

    /// <summary>The item passes from the mouth into the tool's jaws, and the hand points to the tray.</summary>
    IEnumerable<Wait> Lift(SceneObject tool, SceneObject holding, SceneObject item, float height)
    {
        item.Hide();
        tool[0].Show();
        (tool.Sprite.Enabled, holding.Sprite.Enabled) = (false, true);
        pickSound.Play();
        yield return Wait.Seconds(0.2f);
        Slide(tool, tool.Position + (0, height), 0.3f);
        yield return Wait.Seconds(0.5f);
        (tool.Touchable, tool.IsLocked, tray.Touchable) = (true, false, true);
        PointAt(tray, (0, 1));
        isTrayTurn = true;
    }

    IEnumerable<Wait> Drop(SceneObject tool, SceneObject holding, SceneObject touched, float rotation, float height)
    {
        touched.Touchable = false;
        tool.Lock();
        Slide(tool, OverTray);
        yield return Wait.Seconds(0.4f);
        tool[0].MoveUnder(tray);
        (tool.Sprite.Enabled, holding.Sprite.Enabled, tool.Rotation) = (true, false, rotation);
        tray[toolCount].MoveTo(tray.LocalPosition + (0, height), SlideSeconds, Ease.InCubic);
        dragSound.Play();
        yield return Wait.Seconds(0.5f);
    }
}
