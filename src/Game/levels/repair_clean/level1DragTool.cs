namespace SparkleStreet.Game.Levels.RepairClean;

public sealed class level1DragTool : DragTool
{
    protected override string UnmovedName => "steamerBtn";

    protected override Grip? Grip => (Owner.Name, Owner.Tag) switch
    {
        ("plas", _) when !Level.plasTurn2 => new()
        {
            Hint = HandHint.Playing("handIndiShoes"),
            Touches = [Level.plasCollider],
            Held = new(0.6f, 0),
            Resting = new(0.3f, 0),
        },
        ("sponge1", _) => OnShoes with { Held = new(0.7f), Resting = new(0.3f), Raise = 70, Stops = [Level.rubSound] },
        ("shower", _) => OnShoes with { Held = new(0.7f), Resting = new(0.2f), Stops = [Level.ShowerSound] },
        ("towel", _) => OnShoes with { Held = new(0.8f), Resting = new(0.4f), Stops = [Level.rubSound] },
        ("needle", _) => new() { Hint = HandHint.At(Level.cut, (0, 1), -95), Touches = [Owner[0]], Held = new(0.6f), Resting = new(0.4f) },
        ("laces", _) => OnShoes with { Hint = HandHint.At(Level.cut, (-2, 2), -95), Resting = new(1) },
        ("shiner", _) => OnShoes with
        {
            Hint = HandHint.Playing("handIndiShoes"),
            Held = new(0.6f, 0),
            Resting = new(0.3f, -50),
            Stops = [Owner[0].Particles, Level.spraySound, Level.shineParticle],
        },
        _ => null,
    };

    static level1 Level => level1.Instance!;
    static Grip OnShoes => new() { Hint = HandHint.At(Level.dustShoes, (0, 1.5), -95), Touches = [Level.dustShoes] };
}
