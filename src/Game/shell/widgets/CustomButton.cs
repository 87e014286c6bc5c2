namespace SparkleStreet.Game.Shell;

/// <summary>A button that pulses. If its scene gave it no listener, it stays dumb.</summary>
public sealed class CustomButton : Button
{
    public bool Pulsate = true;
    public float speed = 4;
    public Vec startScale = Vec.One;

    bool isBound;

    protected override void Created() => isBound = OnClick.Count > 0;

    protected override void Frame()
    {
        if (Pulsate) Shell.Pulsate.Apply(Owner, startScale, speed);
    }

    protected override void Clicked()
    {
        if (isBound) base.Clicked();
    }
}
