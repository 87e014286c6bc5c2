/*
 * SetUp prepares an array of word indices once, and ShowDream steps through it with count. Each
 * showing restarts the bubble, at a random pose if there are poses, and schedules its hiding 1.4
 * seconds later.
 */
namespace SparkleStreet.Game.Kit;

/// <summary>Pops up a bubble with a word of praise. The words come in one shuffled order that repeats.</summary>
public sealed class DreamControl : KitComponent
{
    public required SceneObject dream;
    public required Label dreamTxt;
    public required string[] words;
    public SceneObject[] poses = [];

    int[] randAry = [];
    int count;
    float dreamScale;

    public void ShowDream()
    {
        dreamTxt.Text = words[randAry[count]];
        dream.StopTweens();
        if (poses.Length > 0)
        {
            var pose = Dice.Pick(poses);
            dream.SetPosition(pose);
            dream.SetRotation(pose);
        }
        // Stopping a tween midway can leave the bubble at another size, so the scale read in SetUp
        // is put back first.
        dream.SetScale(dreamScale);
        dream.DreamShow();
        count = (count + 1) % words.Length;
        After(1.4f, HideDream);
    }

    public void HideDream() => dream.DreamHide();

    protected override void SetUp()
    {
        randAry = new int[words.Length].GenerateRandArray(0);
        dreamScale = dream.Scale.X;
        dream.Hide();
    }

    protected override void TurnedOff() => dream.StopTweens();
}
