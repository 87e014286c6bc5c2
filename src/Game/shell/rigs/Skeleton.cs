namespace SparkleStreet.Game.Shell;

/// <summary>
/// Dresses a jointed figure in one of several sets of pictures. Its first child is the body, with the right and the left leg;
/// its second carries the face, the right and the left arm, and blinks.
/// </summary>
public sealed class Skeleton : Component
{
    public required Picture[] BodySprite, RightLegSprite, LeftLegSprite, RightArmSprite, LeftArmSprite, FaceSprite;
    public Picture[] EyesSprite = [];

    int KittyNumber;
    Vec tempSize;

    /// <summary>For buttons that are named by the number of their set.</summary>
    public void ChangeSkeleton()
    {
        var button = Pointer.Selected!;
        Wear(button.Number);
        IncreaseSize(button, button.Parent!);
    }

    public void IncreaseSize(SceneObject obj, SceneObject parent)
    {
        Highlight.Enlarge(obj, parent, ref tempSize);
        SoundsManagerr.Instance?.GuggleSound?.Play();
    }

    // A stored set that the arrays do not hold reads as the first, so a damaged file cannot stop the scene.
    protected override void Started() => Wear(Preferences.GetIndex("CurrentKitty", BodySprite.Length));

    void Wear(int set)
    {
        KittyNumber = set;
        var (body, top) = (Owner[0], Owner[1]);
        (SceneObject Part, Picture[] Sets)[] parts =
        [
            (body, BodySprite), (body[0], RightLegSprite), (body[1], LeftLegSprite),
            (top[1], RightArmSprite), (top[2], LeftArmSprite), (top[0], FaceSprite),
        ];
        foreach (var (part, sets) in parts) part.Sprite.Picture = sets[KittyNumber];

        // The shut eyes are optional in every respect.
        if (KittyNumber < EyesSprite.Length) top.Find<EyeClose>()?.closeEye?.Find<Sprite>()?.Picture = EyesSprite[KittyNumber];
    }
}
