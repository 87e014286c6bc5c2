namespace SparkleStreet.Game.Kit;

/// <summary>
/// Frames laid over a painted face. An id from 0 to 4 chooses the frames and the place, so one serves several faces.
/// </summary>
public abstract class FaceOverlay : KitComponent
{
    /// <summary>There and back: frame 2 is the shut eye or the widest mouth.</summary>
    static readonly (int Frame, float Seconds)[] Cycle = [(0, 0.1f), (1, 0.1f), (2, 0.2f), (1, 0.1f), (0, 0.05f)];

    public bool isScriptControl;
    public int myId;
    public SceneObject[] myPos = [];
    public Picture[] sprs0 = [], sprs1 = [], sprs2 = [], sprs3 = [], sprs4 = [];

    Picture[] curSprs = [];

    protected Sprite? myImg => Owner.Find<Sprite>();

    public void SetSprite(int id)
    {
        myId = id;
        curSprs = id switch { 0 => sprs0, 1 => sprs1, 2 => sprs2, 3 => sprs3, 4 => sprs4, _ => curSprs };
    }

    public void SetPosition(int id)
    {
        if (myPos.Length == 0) return;
        myId = id;
        Owner.SetPosition(myPos[id]);
        Owner.SetScale(myPos[id]);
    }

    protected IEnumerable<Wait> Play(Range part)
    {
        foreach (var (frame, seconds) in Cycle[part])
        {
            ShowFrame(frame);
            yield return Wait.Seconds(seconds);
        }
    }

    protected void ShowFrame(int frame)
    {
        if (myImg is not { } image) return;
        image.Enabled = true;
        Owner.Display(curSprs.OrNone(frame));
    }
}
