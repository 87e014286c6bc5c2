/*
 * Reads and sets the place, scale, angles and pivot of scene objects, mostly by passing straight
 * through to their properties. Position and LocalPosition are kept apart: a local place counts
 * from the parent, so the two agree only where the parent adds nothing. Changes take effect at
 * once, and the tweened moves, turns and pops use these setters to put an object at its start.
 */
namespace SparkleStreet.Game.Shell;

/// <summary>Small operations on scene objects that the menus and the scene kit share. This file: where things are.</summary>
public static partial class ExtensionMethods
{
    /// <summary>How far in front of the camera a thing is while it follows the pointer.</summary>
    const float PointerDepth = 100;

    public static Vec GetPosition(this SceneObject obj) => obj.Position;

    public static void SetPosition(this SceneObject obj, Vec Pos) => obj.Position = Pos;

    public static void SetPosition(this SceneObject obj, SceneObject targetObj) => obj.Position = targetObj.Position;

    public static void SetPosition(this SceneObject obj, float posX, float posY, float posZ) =>
        obj.Position = new(posX, posY, posZ);

    public static Vec GetLocalPosition(this SceneObject obj) => obj.LocalPosition;

    public static void SetLocalPosition(this SceneObject obj, Vec Pos) => obj.LocalPosition = Pos;

    public static void SetLocalPosition(this SceneObject obj, SceneObject targetObj) =>
        obj.LocalPosition = targetObj.LocalPosition;

    public static void SetLocalPosition(this SceneObject obj, float posX, float posY, float posZ) =>
        obj.LocalPosition = new(posX, posY, posZ);

    /// <summary>Puts a marker on its target, and lets the target be pressed.</summary>
    public static void SetPositionAndVisible(this SceneObject obj, SceneObject targetObj, bool visible)
    {
        obj.SetPosition(targetObj);
        obj.Active = visible;
        // EnableDrag adds a group to a target that has none, so a plain object works too. The
        // target becomes pressable even when the marker is hidden.
        targetObj.EnableDrag(true);
    }

    /// <summary>
    /// Adds to the present place, so repeated calls accumulate.
    /// </summary>
    public static void ObjectOffset(this SceneObject obj, float x, float y) => obj.Position += new Vec(x, y);

    /// <summary>Moves the object under the pointer.</summary>
    public static void getMousePosition(this SceneObject obj) =>
        obj.Position = obj.World.Pointer.PositionFor(obj) with { Z = obj.World.Camera.Owner.Position.Z + PointerDepth };

    public static float getDistance(this SceneObject obj, SceneObject targetObj) => obj.Position.DistanceTo(targetObj.Position);

    /// <summary>
    /// Each axis is tested by itself, so the hit area is a rectangle centred on the object, and Z
    /// is ignored. The limits are exclusive: with maxX at 2, a gap of 1.9 passes and a gap of 2
    /// does not.
    /// </summary>
    public static bool CheckHit(this SceneObject obj, SceneObject targetObj, float maxX, float maxY) =>
        targetObj.Position - obj.Position is var gap && Math.Abs(gap.X) < maxX && Math.Abs(gap.Y) < maxY;

    public static Vec GetScale(this SceneObject obj) => obj.Scale;

    /// <summary>The sum of the scales.</summary>
    public static Vec GetScale(this SceneObject[] obj) => obj.Aggregate(Vec.Zero, (sum, each) => sum + each.Scale);

    public static void SetScale(this SceneObject obj, float scaleValue) => obj.Scale = Vec.All(scaleValue);

    public static void SetScale(this SceneObject obj, float scaleValueX, float scaleValueY, float scaleValueZ) =>
        obj.Scale = new(scaleValueX, scaleValueY, scaleValueZ);

    public static void SetScale(this SceneObject obj, SceneObject targetObj) => obj.Scale = targetObj.Scale;

    public static void SetRotation(this SceneObject obj, float rotValueX, float rotValueY, float rotValueZ) =>
        obj.Angles = new(rotValueX, rotValueY, rotValueZ);

    public static void SetRotation(this SceneObject obj, SceneObject targetObj) => obj.Angles = targetObj.Angles;

    public static void SetPivot(this SceneObject obj, SceneObject targetObj) => obj.Sprite.Pivot = targetObj.Sprite.Pivot;

    public static void HAdHideAndSetDefaultPos(this SceneObject obj) => obj.HAdHideAndSetPos((-370, -180));

    /// <summary>Parks the object, hidden, so many pixels from its parent.</summary>
    public static void HAdHideAndSetPos(this SceneObject obj, Vec pos)
    {
        // The offset comes in pixels but places are in units, hence the division.
        obj.LocalPosition = pos / View.PixelsPerUnit;
        obj.Hide();
    }

    public static int Length(this SceneObject obj) => obj.Children.Count;

    public static void getObjectsFromGroup(this SceneObject[] obj, SceneObject objGroup)
    {
        // The array needs at least as many slots as the group has children, or the write throws.
        // Spare slots keep their contents: three children in an array of five leave slots 3 and 4
        // untouched.
        for (var i = 0; i < objGroup.Length(); i++) obj[i] = objGroup[i];
    }

    public static void getObjectsFromGroup(this SceneObject obj, SceneObject[] objArr) => objArr.getObjectsFromGroup(obj);
}
