namespace SparkleStreet.Content.Cottage;

public enum Gesture { Tap, Carry, Rub }

/// <summary>What to do next: tap a thing, carry it somewhere, or rub it there.</summary>
public readonly record struct Cue(Gesture Gesture, SceneObject Thing, SceneObject Place)
{
    public static Cue Tap(SceneObject thing) => new(Gesture.Tap, thing, thing);

    public static Cue? Carry(SceneObject thing, SceneObject? place) => place is null ? null : new(Gesture.Carry, thing, place);

    /// <summary>The first of the items that is still about, to where its <see cref="ObjManager"/> says it belongs.</summary>
    public static Cue? PutAway(SceneObject[] items) =>
        items.FirstActive() is { } item ? Carry(item, item.Get<ObjManager>().obj) : null;

    /// <summary>The piece with the most left to do, which may be too faint for a child to find.</summary>
    public static Cue? Rub(SceneObject tool, SceneObject[] pieces, bool plus = false)
    {
        var worst = pieces[0];
        foreach (var piece in pieces)
            if (plus ? piece.getAlpha() < worst.getAlpha() : piece.getAlpha() > worst.getAlpha()) worst = piece;
        return Rub(tool, worst);
    }

    public static Cue? Rub(SceneObject tool, SceneObject? place) => place is null ? null : new(Gesture.Rub, tool, place);
}

/// <summary>
/// The kit's hand shows a step once and goes at the first press. This second one acts out the present cue whenever the
/// player pauses. The tutorial switch turns both off.
/// </summary>
public sealed class Guide(SceneObject kitGlove, SceneObject glove) : Component
{
    const double PauseSeconds = 1, TravelSeconds = 1, RubSeconds = 1, RestSeconds = 0.3;

    double idleSince;

    public Func<Cue?>? Source { get; set; }

    /// <summary>The present cue, unless its thing cannot be pressed yet.</summary>
    public Cue? Cue => Source?.Invoke() is { Thing.IsLive: true } cue && cue.Thing.Find<Control>() is { Responds: true } ? cue : null;

    protected override void Created() => glove.Hide();

    protected override void Frame()
    {
        var helps = kitGlove.Sprite.Enabled = StoredSettings.ShowsTutorial;
        if (Pointer.IsDown) idleSince = Clock.Now;
        var shownFor = Clock.Now - idleSince - PauseSeconds;
        var cue = helps && shownFor >= 0 && !kitGlove.IsLive ? Cue : null;
        glove.Active = cue is not null;
        if (cue is { } shown) glove.Position = Pose(shown, shownFor);
    }

    static Vec Pose(Cue cue, double time)
    {
        if (cue.Gesture == Gesture.Tap) return cue.Thing.Position - (0, Room.Reach(14) * (1 + Math.Sin(time * 7)));

        var rubs = cue.Gesture == Gesture.Rub;
        var moment = time % (TravelSeconds + (rubs ? RubSeconds : RestSeconds));
        var along = Vec.Lerp(cue.Thing.Position, cue.Place.Position, Ease.InOutSine.At((float)(moment / TravelSeconds)));
        return rubs && moment > TravelSeconds
            ? along + (Room.Reach(35) * Math.Sin((moment - TravelSeconds) * 6 * Math.PI), 0)
            : along;
    }
}
