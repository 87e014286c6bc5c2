/*
 * Decides how each tool or loose item behaves when dragged. Grip looks up the owner's name, then
 * its tag, and builds a description from the helpers below and those inherited: where the hint
 * goes, the held and resting poses, and what falls silent on release. It reads the level's present
 * state, so the answer changes with plasTurn2 and toolCount. Pressing a loose item also writes
 * itemCount, which the level and level1Collider rely on.
 */
namespace SparkleStreet.Game.Levels.RepairClean;

public sealed class level1DragTool : RepairDragTool
{
    /// <summary>
    /// Resting repeats the pose in which the tool's step parks it: the shoe polisher rests at 0.3
    /// and -50, and Polishing parks it at scale 0.3 and rotation -50. Change both together, or the
    /// tool has two different rest poses. A name or tag without an arm gives null.
    /// </summary>
    protected override Grip? Grip => (Owner.Name, Owner.Tag) switch
    {
        ("plas", _) when !Level.plasTurn2 => Pliers(Level.plasCollider, "handIndiShoes"),
        ("sponge1", _) => Sponge1,
        ("shower", _) => Shower(Level.ShowerSound),
        ("towel", _) => Towel,
        ("nail", _) => Nail(Level.nailShadow, resting: 0.6f),
        ("hammer", _) =>
            Above(Level.nailShadow, (0, 1), 0) with { Held = new(0.5f), Resting = new(0.2f), Raise = 70, PulsesAgain = false },
        ("needle", _) => Above(Level.cut, (0, 1), -95) with { Touches = [Owner[0]], Held = new(0.6f), Resting = new(0.4f) },
        ("laces", _) => OnDirt with { Hint = HandHint.At(Level.cut, (-2, 2), -95), Resting = new(1) },
        ("shiner", _) =>
            Polisher("handIndiShoes", Level.dustShoes, Level.spraySound) with { Held = new(0.6f, 0), Resting = new(0.3f, -50) },

        ("sponge2", _) =>
            Above(Level.dustCrown, (0, 1), -95) with { Held = new(0.7f), Resting = new(0.4f), Stops = [Level.dustParticle] },
        ("cRemover", _) => Along("handIndiCrown", Level.crack) with
        {
            Held = new(0.8f, -30),
            Resting = new(0.6f, 0),
            Stops = [Owner[0].Particles, Level.cRemoverSound],
        },
        ("hammer2", _) =>
            Above(Level.crown2, (0.5, 1.3), -95) with { Held = new(0.7f), Resting = new(0.4f), PulsesAgain = false },
        ("plas2", _) when !Level.plasTurn2 => Pliers(Level.plasCollider2, "handIndiCrown") with { Raise = 70 },
        ("shiner2", _) => Polisher("handIndiCrown", Level.dustCrown, Level.spraySound) with
        {
            Held = new(0.6f, 30),
            Resting = new(0.2f, 18),
            Raise = 80,
        },

        ("shiner3", _) => Polisher("handIndiBag", Level.dustBag, Level.dropSound) with
        {
            Held = new(1, 180),
            Resting = new(0.5f, 0),
            Raise = 80,
        },
        ("sponge3", _) => Above(Level.dustBag, (0, 1), 0) with { Held = new(0.7f), Resting = new(0.3f), Raise = 70 },
        ("nail3", _) => Nail(Level.nailShadow3, resting: 0.4f),

        (_, "dummy1") => Numbered(Above(Level.basket, (0, 2), -95)),
        (_, "dummy2") => Numbered(Onto(Level.itemsShadow[Owner.Number])),
        ("wiper", _) => Cleaner(Level.waterFloor, (0, 1), -95),
        ("brushDust", _) => Cleaner(Level.dustFloor, (0, 1), -95),
        ("brushSpider", _) => Cleaner(Level.spider, (0, 0.1), -41),
        ("sponge", _) => Above(Level.dustCabnet, (0, 1), 0) with { Raise = 80, StaysRaised = true },
        _ => null,
    };

    /// <summary>
    /// Requires a published level1, since nearly every arm reads its objects from here.
    /// </summary>
    static level1 Level => level1.Instance!;

    /// <summary>A thing whose place shows only while it is held, instead of the hand.</summary>
    static Grip Onto(SceneObject place) => new() { Shows = [place], Touches = [place], HidesHand = false };

    /// <summary>
    /// Starts from Onto, so the shadow is both what shows and what is touched, and the hand stays
    /// visible.
    /// </summary>
    static Grip Nail(SceneObject shadow, float resting) =>
        Onto(shadow) with { Held = new(1), Resting = new(resting), Raise = 70 };

    /// <summary>
    /// The sound is a parameter because it must be the one the step plays: Oiling uses dropSound,
    /// the other two polishers spraySound. The tool's first child must carry particles.
    /// </summary>
    Grip Polisher(string handClip, SceneObject target, SoundSource sound) =>
        Along(handClip, target) with { Stops = [Owner[0].Particles, sound, Level.shineParticle] };

    /// <summary>
    /// Pressing piece 3 sets itemCount to 3, so itemPlace2 takes itemF[3] and itemsBin[3], and
    /// IsInHand accepts only the owner numbered 3.
    /// </summary>
    Grip Numbered(Grip grip) => grip with { Raise = 60, StaysRaised = true, OnPress = () => Level.itemCount = Owner.Number };

    /// <summary>
    /// Hint and touch follow the spot now due: with toolCount at 1 they use spots[1]. The steps
    /// wrap toolCount from 2 back to 0, so each array needs at least three spots. Owner[0] is the
    /// same child that the step uses as its Tip.
    /// </summary>
    Grip Cleaner(SceneObject[] spots, Vec handOffset, float handAngle) =>
        Above(spots[Level.toolCount], handOffset, handAngle) with { Touches = [Owner[0], spots[Level.toolCount]] };
}
