/*
 * Soaps, rinses, dries, masks and waxes the skin in a fixed chain from SoapCollider to
 * WaxMaskCollider, which arms the strip tool. Each step handles one touched point, counts it
 * through Count and returns until enough are done; the last touch retires the tool, then arms the
 * next one or runs a routine that slides it in. The shower works twice, so wait2 undoes its
 * retirement and raises isShowerTurn2. The drops and mask points also serve two tools, and are
 * made touchable again in between.
 */
namespace SparkleStreet.Game.Levels.NailsDressUp;

// Soap, shower, towel, face mask, wash-off and wax.
public sealed partial class Level1Manager
{
    public SceneObject SoapTool = null!, SoapBubbleParent = null!, DustLaye = null!;

    /// <summary>Child 0 is its water and child 1 its contact object.</summary>
    public SceneObject ShowerTool = null!;

    public SceneObject waterDropParent = null!, Towel = null!;

    /// <summary>Its parent is the holder that slides in and out.</summary>
    public SceneObject MaskTool = null!;

    public SceneObject maskParent = null!;
    public SceneObject ThirdToolSet = null!, waxmaskParent = null!, HairLayer = null!;

    /// <summary>Whether the shower is washing the face mask off, rather than the soap.</summary>
    public bool isShowerTurn2;

    public void SoapCollider(SceneObject obj, SceneObject collision)
    {
        Reveal(collision);
        Rub();
        if (!Count(collision, SoapBubbleParent, ref counter, spare: 0)) return;

        Retire(obj);
        Arm(ShowerTool);
        DustLaye.Hide();
        waterDropParent.Show();
        Speak();
        // Count switched each bubble off as it was soaped; they stay touchable from here until
        // ShowerCollider hides them.
        SoapBubbleParent.Children.SetTouchable(true);
    }

    public void ShowerCollider(SceneObject obj, SceneObject collision)
    {
        World.Log("shower1");
        Reveal(collision);
        // Two drops may be missed: with twelve, the tenth ends the step. It counts in counter1,
        // which ResetProgress leaves alone.
        if (!Count(collision, waterDropParent, ref counter1, spare: 2)) return;

        RetireWithTip(ShowerTool[1]);
        ShowerTool[0].Hide();
        Arm(Towel);
        // The towel wipes the same drops, so they are switched on again, and the two that were
        // missed are revealed with the rest.
        waterDropParent.Children.SetTouchable(true);
        foreach (var drop in waterDropParent.Children) Reveal(drop);
        SoapBubbleParent.Children.HideAll();
        Speak();
    }

    public void TowelCollider(SceneObject obj, SceneObject collision)
    {
        collision.Sprite.Enabled = false;
        Rub();
        if (!Count(collision, waterDropParent, ref counter, spare: 1)) return;

        Retire(obj);
        // Clears the one drop the towel may have missed.
        foreach (var drop in waterDropParent.Children) drop.Touchable = drop.Sprite.Enabled = false;
        Towel.IsLocked = true;
        Towel.MoveTo((2.1, -4.9), 1);
        Run(hideTool());
        Speak();
    }

    public void MaskCollider(SceneObject obj, SceneObject collision)
    {
        collision.Masks = true;
        Rub();
        if (!Count(collision, maskParent, ref counter, spare: 1)) return;

        RetireWithTip(obj);
        // Fills in the point that was missed and makes the points touchable again, since
        // MaskCollider2 washes off the same ones.
        SetPoints(maskParent, on: true);
        Speak();
        Run(wait2());
    }

    public void MaskCollider2(SceneObject obj, SceneObject collision)
    {
        collision.Masks = false;
        waterDropParent.Hide();
        if (!Count(collision, maskParent, ref counter, spare: 1)) return;

        // The shower's contact object is its child 1, so this retires both that child and the
        // shower itself.
        RetireWithTip(ShowerTool[1]);
        ShowerTool.IsLocked = true;
        // Ends the masking of the missed point as well, so no patch of the face mask is left.
        SetPoints(maskParent, on: false);
        isShowerTurn2 = false;
        ShowerTool.MoveToLocal((-0.06, -5.24), 0.5f);
        Run(stripCome());
    }

    public void WaxMaskCollider(SceneObject obj, SceneObject collision)
    {
        collision.Masks = false;
        Rub();
        if (!Count(collision, waxmaskParent, ref counter, spare: 1)) return;

        RetireWithTip(obj);
        HairLayer.Hide();
        // Comes after Count has finished with the points, and clears the one that was spared.
        SetPoints(waxmaskParent, on: false);
        Arm(stripTool);
    }

    static void Reveal(SceneObject point) => point.Pulsing = point.Sprite.Enabled = true;

    /// <summary>
    /// The touching object is a child of the tool, so the tag that ends the work goes on its
    /// parent.
    /// </summary>
    static void RetireWithTip(SceneObject tip)
    {
        tip.Touchable = false;
        Retire(tip.Parent!);
    }

    /// <summary>
    /// Sets touch and mask together, for points about to be wiped off (on) or finished with (off).
    /// </summary>
    static void SetPoints(SceneObject container, bool on)
    {
        foreach (var point in container.Children) point.Touchable = point.Masks = on;
    }

    IEnumerable<Wait> hideTool()
    {
        yield return Wait.Seconds(1);
        SoapTool.MoveToLocal((-2.1, -15.07), 0.5f);
        MaskTool.Parent!.MoveToLocal((-2.16, -5.02), 0.5f);
        maskParent.Show();
        counter = 0;
    }

    /// <summary>
    /// Reverses RetireWithTip for the second wash: tip and shower become touchable, the lock goes
    /// and the Done tag is replaced. Without the tip, the shower could be moved but would touch
    /// nothing.
    /// </summary>
    IEnumerable<Wait> wait2()
    {
        yield return Wait.Seconds(2);
        Arm(ShowerTool);
        ShowerTool[1].Touchable = true;
        (ShowerTool.IsLocked, ShowerTool.Tag) = (false, SceneObject.Untagged);
        isShowerTurn2 = true;
    }

    IEnumerable<Wait> stripCome()
    {
        yield return Wait.Seconds(1.4f);
        Towel.MoveToLocal((2.1, -14.99), 0.5f);
        ShowerTool.MoveToLocal((-0.06, -15.24), 0.5f);
        MaskTool.Parent!.MoveToLocal((-14.16, -5.02), 0.5f);
        Run(waxCome());
    }

    /// <summary>
    /// Runs 2.4 seconds after the wash-off, once the old tools have had their half second to slide
    /// away.
    /// </summary>
    IEnumerable<Wait> waxCome()
    {
        yield return Wait.Seconds(1);
        MaskTool.MoveTo((-10, -3.67), 1.5f);
        ThirdToolSet.MoveTo((-1.2, -5.07), 1.5f);
        counter = 0;
        waxmaskParent.Show();
        maskParent.Hide();
    }
}
