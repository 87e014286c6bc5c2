namespace SparkleStreet.Content.NailStudio;

/// <summary>For a tool that is its own contact object: all of it can be picked up, but only its working end then touches.</summary>
sealed class WorkingEnd(Box end) : Component, IPointerListener
{
    Box whole;

    BoxTrigger Trigger => Owner.Get<BoxTrigger>();

    public void Pressed() => Trigger.Area = end;

    public void Released() => Trigger.Area = whole;

    protected override void Created() => whole = Trigger.Area;
}

/// <summary>For a target on the way to others: it shrinks while the pointer moves, so things can be carried over it.</summary>
sealed class StepAside : Component
{
    const float Jitter = 10, RestSeconds = 0.1f;

    Box whole;
    Vec restingAt;
    double since;

    protected override void Created() => whole = Owner.Trigger.Bounds;

    protected override void Frame()
    {
        if (Pointer.Pixel.DistanceTo(restingAt) > Jitter) (restingAt, since) = (Pointer.Pixel, Clock.Now);
        Owner.Get<BoxTrigger>().Area = Clock.Now - since >= RestSeconds ? whole : default;
    }
}
