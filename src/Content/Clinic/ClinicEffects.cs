/*
 * Holds the particle settings for the clinic's tools, which pass them on when a tool is made, as
 * BracesScene does with Glints and Gel. The properties are each built once and shared, while
 * Crumbs makes a new style on every call.
 */
namespace SparkleStreet.Content.Clinic;

/// <summary>What flies from the clinic's tools while they work.</summary>
static class ClinicEffects
{
    /// <summary>
    /// The with expression copies the shared style, so Effects.Sparkles stays as it is and whatever
    /// is not named here follows it.
    /// </summary>
    public static ParticleStyle Glints { get; } =
        Effects.Sparkles with { Area = (0.6, 0.6), Speed = (0.6f, 1.6f), Size = (0.4f, 0.8f) };

    public static ParticleStyle Gel { get; } =
        Effects.Bubbles with { Tints = [Palette.Teal.Light], Area = (0.4, 0.3), Size = (0.4f, 0.8f), Spread = 360 };

    public static ParticleStyle Rinse { get; } =
        Effects.Water with { Direction = 100, Spread = 110, Speed = (2, 3.5f), Life = (0.4f, 0.7f) };
    public static ParticleStyle Slurp { get; } =
        Effects.Bubbles with { Area = (0.9, 0.4), Size = (0.3f, 0.7f), Life = (0.3f, 0.5f) };
    public static ParticleStyle Mist { get; } = Effects.Mist with { Direction = 90, Spread = 100 };

    /// <summary>
    /// Built from scratch, so anything left unset takes ParticleStyle's own default and not that of
    /// an Effects style.
    /// </summary>
    public static ParticleStyle Ray { get; } = new(EffectArt.Star, EffectArt.Sparkle)
    {
        Rate = 36,
        Direction = 140,
        Spread = 30,
        Speed = (3, 4.5f),
        Size = (0.4f, 0.7f),
        Life = (0.25f, 0.4f),
    };

    /// <summary>A few slow glints, for as long as they are wanted.</summary>
    public static ParticleStyle Shine { get; } = new(EffectArt.Sparkle, EffectArt.Star)
    {
        Burst = 3,
        Rate = 7,
        Seconds = float.PositiveInfinity,
        Speed = (0.15f, 0.45f),
        Size = (0.35f, 0.6f),
        Life = (0.7f, 1.1f),
        Growth = 0.4f,
        Spin = 90,
        Area = (0.9, 0.9),
    };

    /// <summary>Goes on for as long as the button is held.</summary>
    public static ParticleStyle Oxygen { get; } = Effects.Bubbles with { Seconds = float.PositiveInfinity, Area = (2.6, 1.4) };

    /// <summary>
    /// A method, because the tint depends on what is being worked on; only the ramp's light shade
    /// is used, mixed with white.
    /// </summary>
    public static ParticleStyle Crumbs(Ramp colour) => new(EffectArt.Puff)
    {
        Tints = [colour.Light, Colour.White],
        Rate = 28,
        Speed = (1, 2.4f),
        Size = (0.2f, 0.4f),
        Life = (0.3f, 0.55f),
        Gravity = 5,
    };
}
