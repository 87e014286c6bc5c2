namespace SparkleStreet.Game.Kit;

/// <summary>Pours or stirs: while the animation plays, new content comes in and old content goes.</summary>
public sealed class MixToolControl : TimedTool
{
    /// <summary>The sound index that stands for the drop sound.</summary>
    const int DropSound = 2;

    /// <summary>The new content, and the old.</summary>
    public SceneObject[] fadeObjs = [], animFadeObjs = [];

    /// <summary>The new content grows instead of fading in.</summary>
    public bool isScaleFadeForFadeObj;

    /// <summary>The old content empties, or else shrinks, instead of fading out.</summary>
    public bool isFillFadeForAnimObj, isScaleFadeForAnimObj;

    protected override float? PopUpScale => defaultStart && startPos is null ? 1 : null;
    protected override bool IsDropped => base.IsDropped || soundIndex == DropSound;

    // How full each of the first five old contents is. A mix empties them through the first five of these; the second
    // five are for a scene that drives the same from an animation.
    public void AnimFillUpdate0(float value) => AnimFillUpdate(0, value);
    public void AnimFillUpdate1(float value) => AnimFillUpdate(1, value);
    public void AnimFillUpdate2(float value) => AnimFillUpdate(2, value);
    public void AnimFillUpdate3(float value) => AnimFillUpdate(3, value);
    public void AnimFillUpdate4(float value) => AnimFillUpdate(4, value);
    public void FadeFillUpdate0(float value) => AnimFillUpdate(0, value);
    public void FadeFillUpdate1(float value) => AnimFillUpdate(1, value);
    public void FadeFillUpdate2(float value) => AnimFillUpdate(2, value);
    public void FadeFillUpdate3(float value) => AnimFillUpdate(3, value);
    public void FadeFillUpdate4(float value) => AnimFillUpdate(4, value);

    protected override void SetUp()
    {
        base.SetUp();
        endHit ??= fadeObjs[0];
        fadeObjs.Active(false);
    }

    protected override void Hit()
    {
        base.Hit();
        foreach (var content in fadeObjs) Change(content, 0, 1, isScaleFadeForFadeObj);
        foreach (var (index, content) in animFadeObjs.Index())
        {
            if (isFillFadeForAnimObj) Empty(content, index);
            else Change(content, 1, 0, isScaleFadeForAnimObj);
        }
    }

    void AnimFillUpdate(int index, float value) => animFadeObjs[index].FillValue(value);

    void Change(SceneObject content, float from, float to, bool byScale)
    {
        content.Show();
        content.SetScale(byScale ? from : 1);
        if (byScale) content.scaleTo(to, to, to, fadeTime);
        else content.FadeTo(from, to, fadeTime);
    }

    void Empty(SceneObject content, int index)
    {
        content.Show();
        content.SetScale(1);
        // Only so many of the old contents can be emptied.
        Action<float>[] fills = [AnimFillUpdate0, AnimFillUpdate1, AnimFillUpdate2, AnimFillUpdate3, AnimFillUpdate4];
        if (index < fills.Length) content.ValueUpdate(1, 0, fadeTime, fills[index]);
    }
}
