/*
 * Starts timed changes to a scene object's place, angles, scale or opacity by handing a tween to
 * Animate. Moves between two places go through Send, which puts the object at the start first;
 * turns, pops and fades likewise set their starting value before the tween begins. The calls
 * return at once, and whatever must wait for the end belongs in the callback. Forms with a
 * callback number wrap it in a closure and pass on to the plain form.
 */
namespace SparkleStreet.Game.Shell;

// Moves, turns, pops and fades. A form with paramInt hands that number to its callback.
public static partial class ExtensionMethods
{
    public static void moveTo(
        this SceneObject obj, SceneObject startPosObj, SceneObject endPosObj, float time, Action? onComplete = null) =>
        obj.moveToEffect(startPosObj, endPosObj, Ease.Linear, time, onComplete);

    public static void moveTo(
        this SceneObject obj, SceneObject startPosObj, SceneObject endPosObj, float time, Action<int> onComplete, int paramInt) =>
        obj.moveTo(startPosObj, endPosObj, time, () => onComplete(paramInt));

    /// <summary>Unlike the moves to an object, a move to a point does not show what it moves.</summary>
    public static void moveTo(
        this SceneObject obj, SceneObject startPosObj, Vec Position, float time, Action? onComplete = null) =>
        Send(obj, startPosObj, new MoveTween(Position) { Ease = Ease.Linear, Seconds = time, OnComplete = onComplete });

    /// <summary>
    /// The goal is measured from the start object, not from where the moved object stands: a start
    /// at (2, 3) with 1 and -1 added leads to (3, 2).
    /// </summary>
    public static void moveTo(this SceneObject obj, SceneObject startPosObj, float addX, float addY, float time) =>
        obj.moveTo(startPosObj, startPosObj.Position.Flat + new Vec(addX, addY), time);

    /// <summary>
    /// Goes back and forth without a callback, as a loop has no end to report.
    /// </summary>
    public static void moveToLoop(this SceneObject obj, SceneObject startPosObj, SceneObject endPosObj, float time) =>
        Shuttle(obj, startPosObj, endPosObj, time, Loop.PingPong);

    /// <summary>The hint hand: glides from start to end, over and over, until <see cref="HideHand"/>.</summary>
    public static void arrowhandAnim(this SceneObject obj, SceneObject startPosObj, SceneObject endPosObj, float time) =>
        Shuttle(obj, startPosObj, endPosObj, time, Loop.Repeat);

    public static void HideHand(this SceneObject obj)
    {
        // The glide is a loop with no end of its own, so it is stopped here and not merely hidden.
        obj.StopTweens();
        obj.Hide();
    }

    /// <summary>
    /// The end object's position is read once, at the call, so moving that object later does not
    /// change the goal.
    /// </summary>
    public static void moveToEffect(
        this SceneObject obj, SceneObject startPosObj, SceneObject endPosObj, Ease easeType, float time,
        Action? onComplete = null)
    {
        obj.Show();
        Send(obj, startPosObj, new MoveTween(endPosObj.Position) { Ease = easeType, Seconds = time, OnComplete = onComplete });
    }

    public static void moveToEffect(
        this SceneObject obj, SceneObject startPosObj, SceneObject endPosObj, Ease easeType, float time,
        Action<int> onComplete, int paramInt) =>
        obj.moveToEffect(startPosObj, endPosObj, easeType, time, () => onComplete(paramInt));

    /// <summary>Glides back to a point. The object is never hidden, whatever <paramref name="HideAfterAnim"/> says.</summary>
    public static void resetObjPos(this SceneObject obj, Vec Position, bool HideAfterAnim) => obj.moveTo(obj, Position, 0.3f);

    /// <summary>Jumps to the start object and comes back to where it stood.</summary>
    public static void moveFromEffect(
        this SceneObject obj, SceneObject startPosObj, Ease easeType, float time, Action? onComplete = null)
    {
        obj.Show();
        // Send is not used here, because it would overwrite the object's present place, which is
        // the one the tween has to come back to.
        obj.Animate(new MoveTween(startPosObj.Position)
        {
            Backwards = true,
            Ease = easeType,
            Seconds = time,
            OnComplete = onComplete,
        });
    }

    public static void moveFromEffect(
        this SceneObject obj, SceneObject startPosObj, Ease easeType, float time, Action<int> onComplete, int paramInt) =>
        obj.moveFromEffect(startPosObj, easeType, time, () => onComplete(paramInt));

    /// <summary>Comes home from <paramref name="endPosObj"/>; <paramref name="startPosObj"/> is not read.</summary>
    public static void moveToEffectHome(
        this SceneObject obj, SceneObject startPosObj, SceneObject endPosObj, Ease easeType, float time,
        Action<int> onComplete, int paramInt) =>
        obj.moveFromEffect(endPosObj, easeType, time, onComplete, paramInt);

    /// <summary>
    /// Sets no ease, so the tween's own default applies, unlike the linear moves and scalings.
    /// </summary>
    public static void RotateTo(
        this SceneObject obj, SceneObject startRotation, SceneObject endRotation, float time, Action? onComplete = null)
    {
        obj.SetRotation(startRotation);
        obj.Animate(new RotateTween(endRotation.Angles) { Seconds = time, OnComplete = onComplete });
    }

    public static void RotateTo(
        this SceneObject obj, SceneObject startRotation, SceneObject endRotation, float time, Action<int> onComplete,
        int paramInt) =>
        obj.RotateTo(startRotation, endRotation, time, () => onComplete(paramInt));

    public static void RotateToZ(this SceneObject obj, SceneObject startRotation, float endRotation, float time)
    {
        obj.SetRotation(startRotation);
        // The start's angles must be copied first, since X and Y of the goal are read back from
        // the object: a start of (10, 20, 30) and an end of 90 give (10, 20, 90).
        obj.Animate(new RotateTween(obj.Angles with { Z = endRotation }) { Seconds = time });
    }

    /// <summary>
    /// The numbers are the final scale, not factors: 2 on an object already at 2 changes nothing.
    /// The object is not shown first.
    /// </summary>
    public static void scaleTo(this SceneObject obj, float x, float y, float z, float time, Action? onComplete = null) =>
        obj.Animate(new ScaleTween(new Vec(x, y, z)) { Ease = Ease.Linear, Seconds = time, OnComplete = onComplete });

    public static void scaleTo(
        this SceneObject obj, float x, float y, float z, float time, Action<int> onComplete, int paramInt) =>
        obj.scaleTo(x, y, z, time, () => onComplete(paramInt));

    public static void scaleToLoop(this SceneObject obj, float x, float y, float z, float time) =>
        obj.Animate(new ScaleTween(new Vec(x, y, z)) { Ease = Ease.Linear, Loop = Loop.PingPong, Seconds = time });

    /// <summary>
    /// Both scales go to every axis, so an object with unequal X and Y ends up uniform.
    /// </summary>
    public static void popUp(this SceneObject obj, float StartScale, float endScale, float time, Action? onComplete = null)
    {
        obj.Show();
        obj.SetScale(StartScale);
        obj.Animate(new ScaleTween(Vec.All(endScale)) { Ease = Ease.Spring, Seconds = time, OnComplete = onComplete });
    }

    public static void popUp(
        this SceneObject obj, float StartScale, float endScale, float time, Action<int> onComplete, int paramInt) =>
        obj.popUp(StartScale, endScale, time, () => onComplete(paramInt));

    /// <summary>Grows from nothing to the size it has now.</summary>
    public static void DreamShow(this SceneObject obj)
    {
        // Read before the scale is set to 0, or the goal would be 0 too. X alone counts, so (2, 3)
        // grows back to (2, 2). After a finished DreamHide the scale is 0, and a size must be set
        // before this call.
        var size = Vec.All(obj.Scale.X);
        obj.Show();
        obj.SetScale(0);
        obj.ScaleTo(size, 1, Ease.OutBack);
    }

    /// <summary>Shrinks to nothing, and stays active.</summary>
    public static void DreamHide(this SceneObject obj)
    {
        obj.Show();
        obj.ScaleTo(Vec.Zero, 1, Ease.InBack);
    }

    /// <summary>
    /// The object only carries the tween and is neither shown nor changed here; the running number
    /// goes to onUpdate.
    /// </summary>
    public static void ValueUpdate(
        this SceneObject obj, float fromValue, float toValue, float time, Action<float> onUpdate, Action? onComplete = null) =>
        obj.Animate(new ValueTween(fromValue, toValue, onUpdate) { Ease = Ease.Linear, Seconds = time, OnComplete = onComplete });

    /// <summary>Fades the picture in real time, so it also runs while the game is paused.</summary>
    public static void FadeTo(this SceneObject obj, float startVal, float endVal, float time)
    {
        obj.Show();
        obj.SetRenderAlpha(startVal);
        // A fade to 0 leaves the object active, so a caller that wants it switched off must hide
        // it afterwards.
        obj.Animate(new FadeTween(endVal) { Seconds = time, InRealTime = true });
    }

    public static void FadeTo(this SceneObject[] obj, float startVal, float endVal, float time)
    {
        foreach (var each in obj) each.FadeTo(startVal, endVal, time);
    }

    /// <summary>
    /// PingPong travels back along the path, while Repeat jumps to the start and sets out again.
    /// </summary>
    static void Shuttle(SceneObject obj, SceneObject from, SceneObject to, float time, Loop loop)
    {
        obj.Show();
        Send(obj, from, new MoveTween(to.Position) { Ease = Ease.Linear, Loop = loop, Seconds = time });
    }

    // The start is part of the move, or one to the same goal from elsewhere would be dropped as a repeat.
    static void Send(SceneObject obj, SceneObject from, MoveTween move)
    {
        // When the start is the object itself, as in resetObjPos, this changes nothing and the
        // move begins where the object stands.
        obj.SetPosition(from);
        obj.Animate(move with { From = from.Position });
    }
}
