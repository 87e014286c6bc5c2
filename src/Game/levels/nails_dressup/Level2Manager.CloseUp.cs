namespace SparkleStreet.Game.Levels.NailsDressUp;

// The zoom into one finger, and back to the hand with what was made there.
public sealed partial class Level2Manager
{
    const float ZoomedIn = 0.1f;

    static readonly Vec CameraAtRest = (0, 0, -10);

    public SceneObject FingerButtons = null!, DecoratedHand = null!;

    /// <summary>The fingers of the hand view; each has a child for every design layer.</summary>
    public SceneObject[] DFingers = [];

    /// <summary>The close-up, its panel of tabs and grids, and its done button.</summary>
    public SceneObject SecondWorking = null!, Grid2Parent = null!, done2 = null!;

    public Picture[] fingerSprite = [], DefaultNailSprite = [];

    Vec CamPos;
    int FingerNumber;

    SceneObject Camera => World.Camera.Owner;

    public void SelectFinger()
    {
        FingerNumber = PressedButton.Number;
        PressedButton.Sprite.Alpha = 0;
        FingerButtons.Hide();
        Cheer();
        CamPos = PressedButton.Position with { Z = CameraAtRest.Z };
        Camera.MoveToLocal(CamPos, 1);
        Zoom(View.HalfHeight, ZoomedIn);
        Run(ZoomWait());

        ClearLayers(DefaultNailSprite[NailNumber]);
        DecorationPanel.Hide();
        TattoTool.MoveToLocal(ToolAside, Slide);
        SendDesignGridsAway();
    }

    public void tweenOnUpdateCallBack1(float newValue) => World.Camera.HalfHeight = newValue;

    public void StartSecondPart()
    {
        SecondWorking.Show();
        Grid2Parent.Show();
        finger.Picture = fingerSprite[toneCounter];
        DecoratedHand.Hide();
        Bank?.CompletionSound?.Play();
    }

    public void DecoDone()
    {
        var decorated = DFingers[FingerNumber];
        foreach (var layer in finger.Owner.Children) decorated[layer.SiblingIndex].Sprite.Picture = Committed(layer).Sprite.Picture;
        var colourOnTop = Committed(finger.Owner[ColourLayer]).Order == OpenOrder - 1;
        (decorated[ColourLayer].Order, decorated[RainbowLayer].Order) = colourOnTop ? (2, 1) : (1, 2);
        Cheer();
        MaskingTool.MoveToLocal(ToolAside, Slide);
        Zoom(View.HalfHeight, ZoomedIn);
        Run(ZoomWait2());
    }

    public void ShowDecoratedHand()
    {
        Grid2Parent.Hide();
        SecondWorking.Hide();
        DecoratedHand.Show();
        FingerButtons.Show();
        DFingers[FingerNumber].Show();
    }

    public void showHandDeco()
    {
        DecoratedHand.Show();
        FingerButtons.Hide();
        Grid2Parent.Hide();
    }

    IEnumerable<Wait> ZoomWait()
    {
        yield return Wait.Seconds(1);
        FingerButtons.Hide();
        StartSecondPart();
        OpenAtFinger(0.2f);
        Camera.MoveToLocal(CameraAtRest, 0.2f);
        Zoom(ZoomedIn, View.HalfHeight);
    }

    Vec? closeUpAtRest;

    /// <summary>
    /// The close-up opens with its nail where the camera looks, on the finger it zoomed into, and goes to its place as the
    /// camera goes back to rest: the zoom out of it begins where the zoom into the hand ended, whichever finger it was.
    /// </summary>
    void OpenAtFinger(float seconds)
    {
        var rest = closeUpAtRest ??= SecondWorking.LocalPosition;
        var nail = finger.Owner[ColourLayer];
        var (seen, at) = (World.Camera.Owner.Position, nail.Sprite.Bounds.Centre.Through(nail.ToWorld));
        SecondWorking.LocalPosition = rest + (seen - at) with { Z = 0 };
        SecondWorking.MoveToLocal(rest, seconds);
    }

    Vec? handAtRest;

    /// <summary>
    /// The hand comes back with the finger just decorated where the camera looks, and goes to its place as the camera goes
    /// to that finger: the zoom out of the close-up ends on the finger, rather than on whatever lies at the hand's middle,
    /// with the camera sweeping across the hand to the finger.
    /// </summary>
    void BackAtFinger(float seconds)
    {
        var rest = handAtRest ??= DecoratedHand.LocalPosition;
        DecoratedHand.LocalPosition = rest + (World.Camera.Owner.Position - CamPos) with { Z = 0 };
        DecoratedHand.MoveToLocal(rest, seconds);
    }

    IEnumerable<Wait> ZoomWait2()
    {
        yield return Wait.Seconds(1);
        DecorationPanel.Show();
        ShowDecoratedHand();
        BackAtFinger(0.2f);
        Camera.MoveToLocal(CamPos, 0.2f);
        Zoom(ZoomedIn, View.HalfHeight);
        yield return Wait.Seconds(0.5f);
        Camera.MoveToLocal(CameraAtRest, 1);
        done2.Hide();
        yield return Wait.Seconds(1);
        done2.Hide();
    }

    void Zoom(float from, float to) =>
        Owner.Animate(new ValueTween(from, to, tweenOnUpdateCallBack1) { Seconds = 1, Ease = Ease.Linear });
}
