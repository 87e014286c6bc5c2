namespace SparkleStreet.Game.Levels.NailsDressUp;

// The lip colours: a colour button arms the lipstick, whose tip uncovers the colour point by point. One point may be missed.
public sealed partial class DressUpManager
{
    const int SparePoints = 1;

    static readonly Vec LipstickIn = (2.38, 0.66), LipstickAway = (12, 0.66);

    /// <summary>The lipstick; its child 0 is the tip that touches the points.</summary>
    public required SceneObject lipstick;

    /// <summary>The points touched since the lipstick was armed.</summary>
    public int MaskCounter;

    /// <summary>The progress that <see cref="statusSlider"/> shows.</summary>
    public float fillValue;

    SceneObject Tip => lipstick[0];

    public void lipstickCome()
    {
        World.Log(nameof(lipstickCome));
        var button = PressedButton;
        IncreaseSize(button, button.Parent!);
        clickEffect.PlayAt(button.Position);
        lipFront.Sprite.Picture = decSprites6[button.Number];
        lipstick.MoveToLocal(LipstickIn, 0.4f, Ease.InCubic);
        (lipstick.Touchable, lipstick.Pulsing, Tip.Touchable, lipstick.IsLocked) = (true, true, true, false);
        lipFront.Show();
        foreach (var point in lipMask.Children) (point.Active, point.Masks, point.Touchable) = (true, false, true);

        // A new colour starts from bare lips, so its progress starts from nothing too.
        MaskCounter = 0;
        ResetProgress();
        openMouth.Hide();
        ShowLionNose(overLips: true);
    }

    public void lipstickApply(SceneObject collision)
    {
        MaskCounter++;
        (collision.Masks, collision.Touchable) = (true, false);
        statusSlider.Owner.Show();
        fillValue += 1f / lipMask.Children.Count;
        statusSlider.Value = fillValue;
        if (MaskCounter >= lipMask.Children.Count - SparePoints) SetColour();
    }

    void SetColour()
    {
        PutLipstickAway(0.4f);
        lipMask.SwitchPointsOff();
        lipBack.Sprite.Picture = lipFront.Sprite.Picture;
        lipFront.Hide();
        ResetProgress();
        MaskCounter = 0;
        Bank?.CompletionSound?.Play();
        Bank?.speakingSound();
        ApplyEffect.PlayAt(lipBack.Position);
        StepDone.Fire();
    }

    void PutLipstickAway(float seconds)
    {
        (lipstick.IsLocked, lipstick.Touchable, Tip.Touchable) = (true, false, false);
        lipstick.MoveToLocal(LipstickAway, seconds, Ease.InCubic);
    }

    void ResetProgress()
    {
        (statusSlider.Value, fillValue) = (0, 0);
        statusSlider.Owner.Hide();
    }
}
