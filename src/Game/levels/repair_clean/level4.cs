/*
 * Sets up the dress scene on top of RepairLevel, telling it which objects the pliers, shower and
 * towel work on. showerRub1 and towelRub1 advance their steps while level4Collider sees the tool
 * touch the dress. Started runs adLoad, which waits briefly and then launches the first step.
 */
namespace SparkleStreet.Game.Levels.RepairClean;

/// <summary>The dress: pliers, shower and towel, and then three tears to patch.</summary>
public sealed partial class level4(ShellParts shell) : RepairLevel(shell)
{
    public required SceneObject DressWorking, gridDress, dustDress, foamDress, wrinkles;

    /// <summary>The rings round the items for the pliers; each is its item's first child.</summary>
    public required SceneObject[] pickCircles;

    public required SoundSource showerSound;

    public static level4? instance => World.Current.Published<level4>();
    public static level4? Instance => instance;

    internal override SceneObject Dirt => dustDress;
    protected override SceneObject Foam => foamDress;
    protected override Plucking Pliers => field ??= FirstPliers(DressWorking, gridDress, orderInBasket: 31, showerBlink);

    /// <summary>
    /// Cached on first read, so repeated rubs advance one and the same step.
    /// </summary>
    RubStep Rinsing => field ??= Shower(showerSound, washesOff: [dustDress]);

    RubStep Drying => field ??= Towel(dries: [waterDrops, wrinkles], circleAppear) with
    {
        Finally = () =>
        {
            bubbles.Stop();
            // Leaves the rays 20 units lower in x: a towel at (3, 1) puts them at (-17, 1).
            rays.Owner.Position = towel.Position - (20, 0);
        },
    };

    public void showerRub1() => Advance(Rinsing);

    public void towelRub1() => Advance(Drying);

    public void next() => LoadScene("level5HairStyle");

    public void replay() => LoadScene("level4Dress");

    public void GoToSelection() => LoadScene("Selection2");

    protected override void Started()
    {
        base.Started();
        Run(adLoad());
        AskForInterstitial();
    }

    protected override IEnumerable<Wait> pickItem(SceneObject item)
    {
        // This method is no iterator, so the ring goes at the call, before the base routine takes
        // its first step.
        item[0].Hide();
        return base.pickItem(item);
    }

    IEnumerable<Wait> adLoad()
    {
        yield return Wait.Seconds(0.1f);
        Run((FirstStep ?? plasBlink)());
    }
}
