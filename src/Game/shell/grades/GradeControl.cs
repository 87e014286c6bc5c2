namespace SparkleStreet.Game.Shell;

/// <summary>
/// Dresses its object for the chosen grade. Each list has an entry for every grade, or is empty and changes nothing.
/// </summary>
public sealed class GradeControl : Component
{
    public Picture?[] mySprs = [];
    public SceneObject?[] myPoses = [];

    /// <summary>Whether the object is active, and whether it takes presses.</summary>
    public bool[] isVisible = [], isEnable = [];

    public Colour[] myClrs = [];

    /// <summary>Only the grade's own is shown.</summary>
    public SceneObject[] objs = [];

    int grade;

    public void InitSetup()
    {
        grade = Preferences.GetInt("Grade");
        if (mySprs.Length > 0 && mySprs[grade] is { } picture) Owner.SetSprite(picture, View.PixelsPerUnit, visible: true);
        if (myPoses.Length > 0 && myPoses[grade] is { } place) Owner.SetPosition(place);
        if (isVisible.Length > 0) Owner.Active = isVisible[grade];
        if (isEnable.Length > 0) Owner.EnableDrag(isEnable[grade]);
        if (myClrs.Length > 0) Owner.SetColor(myClrs[grade]);
        foreach (var (index, thing) in objs.Index()) thing.Active = index == grade;
    }

    protected override void Started() => InitSetup();
}
