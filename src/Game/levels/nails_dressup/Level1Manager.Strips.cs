/*
 * Lays, rubs and pulls the wax strips, then loads the next scene. StripCollider lays one strip per
 * contact; StripColliderr, which Drag3 calls while the rubber touches a strip, presses it on bit
 * by bit; StripClick pulls one per call. Each stage has its own counter and moves on at the sixth
 * strip. A strip is switched off once a stage has handled it, so OfferStrips switches them all on
 * again before the rubbing and before the pulling.
 */
namespace SparkleStreet.Game.Levels.NailsDressUp;

// Six wax strips are laid, rubbed and pulled. A strip's child 0 is its hint and child 1 the pressed-on strip.
public sealed partial class Level1Manager
{
    const int Strips = 6;
    const float RubStride = 0.01f, Rubbed = 0.98f;

    public SceneObject stripTool = null!, stParent = null!;

    /// <summary>The rubber, which stays under the pointer.</summary>
    public SceneObject stripCollider = null!;

    public SceneObject stripIndications = null!, RubText = null!;
    public Picture OpenStrip = null!;

    /// <summary>Holds the bare skin under each strip.</summary>
    public SceneObject removingparent = null!;

    /// <summary>The strips laid.</summary>
    public int stripCouner;

    /// <summary>The strips rubbed, and the strips pulled.</summary>
    int applyCounter, stCounter;

    /// <summary>
    /// The count of laid strips is also the index of the next one: after two, strip 2 is next. Null
    /// once six are laid, until the count is reset.
    /// </summary>
    SceneObject? NextStrip => stripCouner < Strips ? stParent[stripCouner] : null;

    public void StripCollider(SceneObject obj, SceneObject collision)
    {
        collision.Touchable = false;
        ApplyEffect.PlayAt(collision.Position);
        collision.Sprite.Colour = Colour.White;
        // The tool is locked and hidden while it returns to its place. wait3 gives it back after
        // half a second, but not after the sixth strip, so it stays out of use.
        obj.Lock();
        obj.Sprite.Enabled = false;
        obj.MoveToLocal((7, -1.5), 0.2f);
        StatusSlider.Owner.Hide();
        Bank?.TouchSound?.Play();

        if (++stripCouner < Strips) Run(wait3(obj));
        else
        {
            RubText.Show();
            Cheer();
            stripIndications.Show();
            OfferStrips();
            stripCouner = 0;
            Run(hideTool3());
        }
        Speak();
    }

    public void StripColliderr(SceneObject obj, SceneObject collision)
    {
        // The strip's own sprite fades out as its child 1 fades in, by 0.01 a call. If the child
        // starts at alpha 0, that takes about 99 calls.
        var (laid, pressed) = (collision.Sprite, collision[1].Sprite);
        laid.Alpha -= RubStride;
        pressed.Alpha += RubStride;
        Rub();
        if (pressed.Alpha <= Rubbed) return;

        collision[0].Hide();
        stripIndications.Hide();
        Bank?.ApplySound?.Play();
        collision.Touchable = false;
        ApplyEffect.PlayAt(collision.Position);
        (laid.Alpha, pressed.Colour) = (0, Colour.White);
        if (++applyCounter < Strips) return;

        RubText.Hide();
        Cheer();
        obj.Hide();
        OfferStrips();
        // Drag3 rubs only strips tagged StripToRub, so the new tag also ends the rubbing.
        foreach (var strip in stParent.Children) strip.Tag = StudioTags.StripToPull;
    }

    public void StripClick(SceneObject obj)
    {
        if (stCounter < removingparent.Children.Count) removingparent[obj.Number].Show();
        Bank?.TouchSound?.Play();
        obj.Touchable = false;
        obj[0].Hide();
        obj[1].Sprite.Picture = OpenStrip;
        if (++stCounter >= Strips)
        {
            Cheer();
            stripCouner = 0;
            Run(lodPart2());
        }
        // Runs for the sixth strip too, which slides out while lodPart2 waits.
        Run(hideStrip(obj));
    }

    internal void ShowNextStrip() => NextStrip?.Show();

    internal void HideUnlaidStrip()
    {
        // The tag test leaves alone a strip that is past laying, as NextStrip points at strip 0
        // again after the reset.
        if (NextStrip is { Tag: StudioTags.StripToLay } strip) strip.Hide();
    }

    static IEnumerable<Wait> wait3(SceneObject tool)
    {
        yield return Wait.Seconds(0.5f);
        tool.IsLocked = false;
        tool.Touchable = tool.Sprite.Enabled = true;
    }

    static IEnumerable<Wait> hideStrip(SceneObject strip)
    {
        strip.Scale = Vec.All(1.1f);
        yield return Wait.Seconds(1);
        strip.MoveTo(new Vec(10, strip.Position.Y), 1.5f);
    }

    void OfferStrips()
    {
        foreach (var strip in stParent.Children)
        {
            strip.Touchable = strip.Get<Drag>().Enabled = true;
            strip[0].Show();
        }
    }

    IEnumerable<Wait> hideTool3()
    {
        yield return Wait.Seconds(1);
        ThirdToolSet.MoveTo((-10, -3.67), 1.5f);
        stripCouner = 0;
        stripCollider.Touchable = true;
        yield return Wait.Seconds(1);
        // Moved far off before it is shown, so that it rubs no strip until the pointer brings it
        // over.
        stripCollider.Position = (-100, 0);
        stripCollider.Show();
    }

    /// <summary>
    /// The load comes 2.5 seconds after the last pull, just what hideStrip needs: one second of
    /// waiting and 1.5 of sliding.
    /// </summary>
    IEnumerable<Wait> lodPart2()
    {
        yield return Wait.Seconds(2);
        ApplyEffect.Play();
        yield return Wait.Seconds(0.5f);
        LoadScene("Level4Part2");
    }
}
