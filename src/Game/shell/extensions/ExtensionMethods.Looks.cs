namespace SparkleStreet.Game.Shell;

// Pictures, groups, and what is switched on.
public static partial class ExtensionMethods
{
    public static Picture? GetSprite(this SceneObject obj) => obj.Sprite.Picture;

    /// <summary>Shows the picture at <paramref name="ratio"/> pixels a unit, so 100 is its own size.</summary>
    public static SceneObject SetSprite(this SceneObject obj, Picture? spr, float ratio, bool visible)
    {
        obj.Sprite.Picture = spr;
        obj.Sprite.Size = (spr?.Bounds.Size ?? Vec.Zero) * ratio;
        obj.Active = visible;
        return obj;
    }

    public static SceneObject[] SetSprite(this SceneObject[] obj, Picture? spr, float ratio, bool visible)
    {
        foreach (var each in obj) each.SetSprite(spr, ratio, visible);
        return obj;
    }

    public static SceneObject ChangSprite(this SceneObject obj, Picture? spr) =>
        obj.SetSprite(spr, View.PixelsPerUnit, obj.Active);

    public static void SetColor(this SceneObject obj, Colour targetColor) => obj.Sprite.Colour = targetColor;

    public static Colour GetColor(this SceneObject obj) => obj.Sprite.Colour;

    public static void FillValue(this SceneObject obj, float fillValue) => obj.Sprite.Fill = fillValue;

    public static void SetFill(this SceneObject obj, float fillValue) => obj.FillValue(fillValue);

    public static float GetFill(this SceneObject obj) => obj.Sprite.Fill;

    public static void SetRenderAlpha(this SceneObject obj, float value) => obj.Sprite.RenderAlpha = value;

    /// <summary>The object's own group, which is added if it has none.</summary>
    public static UiGroup Group(this SceneObject obj) => obj.Find<UiGroup>() ?? obj.Add(new UiGroup());

    public static void EnableDrag(this SceneObject obj, bool mode)
    {
        var group = obj.Group();
        group.Interactable = group.TakesPresses = mode;
    }

    public static void EnableDrag(this SceneObject[] obj, bool mode)
    {
        foreach (var each in obj) each.EnableDrag(mode);
    }

    /// <summary>Shows or hides the object without switching it off. Once shown, it ignores the groups above it.</summary>
    public static void VisibleObj(this SceneObject obj, bool mode)
    {
        Reveal(obj, mode);
        obj.Group().StandsAlone = mode;
    }

    /// <summary>Unlike the form for one object, this leaves the groups above their say.</summary>
    public static void VisibleObj(this SceneObject[] obj, bool mode)
    {
        foreach (var each in obj) Reveal(each, mode);
    }

    public static void setAlpha(this SceneObject obj, float alpha) => obj.Get<UiGroup>().Alpha = alpha;

    public static void setAlpha(this SceneObject[] obj, float alpha)
    {
        foreach (var each in obj) each.setAlpha(alpha);
    }

    public static float getAlpha(this SceneObject obj) => obj.Get<UiGroup>().Alpha;

    /// <summary>The sum of the alphas, not their mean.</summary>
    public static float getAlpha(this SceneObject[] obj)
    {
        var sum = 0f;
        foreach (var each in obj) sum += each.getAlpha();
        return sum;
    }

    public static void Active(this SceneObject?[] obj, bool mode)
    {
        foreach (var each in obj) each?.Active = mode;
    }

    /// <summary>Has no effect; a single object is switched by <see cref="SceneObject.Active"/>.</summary>
    public static void Active(SceneObject obj, bool mode) { }

    public static void EnableAnimation(this SceneObject obj, bool mode) => obj.Get<Playback>().Enabled = mode;

    public static void EnableAnimation(this SceneObject[] obj, bool mode)
    {
        foreach (var each in obj) each.EnableAnimation(mode);
    }

    public static void Play(this SceneObject obj, string StateName, bool Visible)
    {
        obj.Active = Visible;
        obj.EnableAnimation(true);
        obj.Get<Playback>().Play(StateName);
    }

    public static void PlayRewardParticle(this SceneObject obj) =>
        obj.World.Scene.Find("Reward Particle")?.Get<Particles>().PlayAt(obj.Position);

    static void Reveal(SceneObject obj, bool shown)
    {
        obj.EnableDrag(shown);
        obj.setAlpha(shown ? 1 : 0);
    }
}
