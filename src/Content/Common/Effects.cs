/*
 * Hands out ready-made particle settings, built once when the class is first used and shared by
 * whatever plays them. The first group sets Burst, so it throws its particles out together, and a
 * level's shell hangs several of these on its finished steps. The later group sets Rate instead
 * and streams. Initialisers run from top to bottom, so a style that builds on another member must
 * stand below it.
 */
namespace SparkleStreet.Content.Common;

/// <summary>The particle effects that scenes share. Vary one with <c>with</c>.</summary>
public static class Effects
{
    /// <summary>
    /// Must stay above Confetti, which reads it while the class initialises and would otherwise get
    /// null.
    /// </summary>
    static readonly Colour[] Party = [Palette.Berry.Dark, Palette.Sun.Dark, Palette.Sky.Dark, Palette.Leaf.Dark, Palette.Lilac.Dark];

    /// <summary>The cheer for a finished step.</summary>
    public static ParticleStyle Stars { get; } = new(EffectArt.Star, EffectArt.Sparkle)
    {
        Burst = 22,
        Speed = (2, 5.5f),
        Size = (0.7f, 1.3f),
        Life = (0.7f, 1.1f),
        Gravity = 4,
        Spin = 200,
        Area = (1.5, 1.5),
    };

    /// <summary>
    /// Only the pictures and the spin differ, so a change to the burst, speed or gravity of Stars
    /// changes this too.
    /// </summary>
    public static ParticleStyle Hearts { get; } = Stars with { Pictures = [EffectArt.Heart, EffectArt.Sparkle], Spin = 60 };
    /// <summary>
    /// Keeps the spin of 200 that Hearts lowers to 60.
    /// </summary>
    public static ParticleStyle Petals { get; } = Stars with { Pictures = [EffectArt.Petal, EffectArt.Star] };

    /// <summary>Rains over the whole view from its middle.</summary>
    public static ParticleStyle Confetti { get; } = new(EffectArt.Confetti)
    {
        Tints = Party,
        Burst = 60,
        Speed = (3, 9),
        Spread = 140,
        Size = (0.7f, 1.1f),
        Life = (1.6f, 2.6f),
        Gravity = 7,
        Spin = 420,
        Area = (4, 2),
    };

    /// <summary>The answer to a tap.</summary>
    public static ParticleStyle Twinkle { get; } = new(EffectArt.Sparkle, EffectArt.Star)
    {
        Burst = 9,
        Seconds = 0.05f,
        Speed = (1.2f, 2.6f),
        Size = (0.4f, 0.75f),
        Life = (0.35f, 0.6f),
        Spin = 180,
    };

    // The rest go on for as long as a tool keeps playing them.

    public static ParticleStyle Sparkles { get; } = new(EffectArt.Sparkle) { Rate = 20, Speed = (0.1f, 0.5f), Area = (3.5, 3), Growth = 0.3f };

    /// <summary>
    /// Sets no gravity, unlike Water.
    /// </summary>
    public static ParticleStyle Bubbles { get; } = new(EffectArt.Bubble)
    {
        Rate = 18,
        Spread = 80,
        Speed = (0.6f, 1.6f),
        Size = (0.5f, 1.3f),
        Area = (3.5, 2.5),
    };

    /// <summary>
    /// The narrow area keeps the drops in one stream, and the high rate makes up for lives of half
    /// a second at most.
    /// </summary>
    public static ParticleStyle Water { get; } = new(EffectArt.Drop)
    {
        Rate = 70,
        Direction = -90,
        Spread = 35,
        Speed = (3, 4.5f),
        Size = (0.3f, 0.55f),
        Life = (0.3f, 0.5f),
        Gravity = 8,
        Area = (0.5, 0.3),
    };

    /// <summary>
    /// White at 0.6 alpha, so overlapping puffs build up where they are densest.
    /// </summary>
    public static ParticleStyle Mist { get; } = new(EffectArt.Puff)
    {
        Tints = [Colour.White with { A = 0.6f }],
        Rate = 30,
        Direction = 180,
        Spread = 30,
        Speed = (2, 3.2f),
        Size = (0.25f, 0.45f),
        Life = (0.35f, 0.55f),
        Growth = 2.6f,
    };

    /// <summary>
    /// Two tints at 0.8 alpha.
    /// </summary>
    public static ParticleStyle Dust { get; } = new(EffectArt.Puff)
    {
        Tints = [Colour.Hex("#D9C3B0", 0.8f), Colour.Hex("#C9BCD4", 0.8f)],
        Rate = 16,
        Speed = (0.5f, 1.4f),
        Growth = 1.6f,
        Spin = 60,
        Area = (1.2, 0.8),
    };
}
