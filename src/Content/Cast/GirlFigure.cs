namespace SparkleStreet.Content.Cast;

/// <summary>
/// A girl in a scene, who blinks and can look pleased. Her layers are children of <see cref="Root"/> and are drawn in tree
/// order, so she takes a single sorting order. At scale 1 her soles are 10.6 units below her eyes.
/// </summary>
public sealed class GirlFigure
{
    /// <summary>Hangs her layers on <paramref name="root"/>, whose origin comes between her eyes.</summary>
    public GirlFigure(SceneObject root, Girl girl)
    {
        (Root, Girl) = (root, girl);
        BackHair = Add("backHair", girl.BackHair);
        Body = Add("body", girl.Body);
        Shoes = Add("shoes", girl.Shoes);
        Arms = Add("arms", girl.Arms);
        Dress = Add("dress", girl.Dress);
        Head = Add("head", girl.Head);
        Eyes = Add("eyes", girl.Eyes);
        Lids = Add("lids", null);
        Brows = Add("brows", girl.Brows);
        Mouth = Add("mouth", GirlArt.Smile);
        FrontHair = Add("frontHair", girl.FrontHair);
        Ornament = Add("ornament", girl.Ornament);
        Mood = root.Add(new GirlMood(Lids.Sprite, Mouth.Sprite) { OpenEyes = { Eyes.Sprite } });
    }

    public Girl Girl { get; }
    public GirlMood Mood { get; }
    public SceneObject Root { get; }
    public SceneObject BackHair { get; }
    public SceneObject Body { get; }
    public SceneObject Shoes { get; }
    public SceneObject Arms { get; }
    public SceneObject Dress { get; }
    public SceneObject Head { get; }
    public SceneObject Eyes { get; }
    public SceneObject Lids { get; }
    public SceneObject Brows { get; }
    public SceneObject Mouth { get; }
    public SceneObject FrontHair { get; }
    public SceneObject Ornament { get; }

    /// <summary>Adds a layer in front of all the others.</summary>
    public SceneObject Add(string name, Picture? picture, Vec at = default)
    {
        var layer = Root.AddChild(name, at);
        layer.Add(new Sprite(picture));
        return layer;
    }

    /// <summary>Adds a layer just in front of another.</summary>
    public SceneObject AddOver(SceneObject under, string name, Picture? picture, Vec at = default)
    {
        var layer = Add(name, picture, at);
        layer.SiblingIndex = under.SiblingIndex + 1;
        return layer;
    }
}

/// <summary>Makes a girl blink, and beam for a moment when something has gone well.</summary>
public sealed class GirlMood(Sprite lids, Sprite mouth) : Component
{
    const float BlinkSeconds = 0.15f, PleasedSeconds = 0.9f;

    double nextBlink, pleasedUntil;

    /// <summary>Everything that vanishes when she shuts her eyes.</summary>
    public List<Sprite> OpenEyes { get; } = [];

    /// <summary>She keeps her eyes shut while this is shown.</summary>
    public SceneObject? ShutWhile { get; set; }

    public Picture CalmMouth { get; set; } = GirlArt.Smile;
    public Picture PleasedMouth { get; set; } = GirlArt.OpenMouth;

    public void LookPleased() => pleasedUntil = Clock.Now + PleasedSeconds;

    protected override void Frame()
    {
        if (Clock.Now >= nextBlink + BlinkSeconds || nextBlink == 0) nextBlink = Clock.Now + Dice.Between(2, 4);
        var pleased = Clock.Now < pleasedUntil;
        lids.Picture = ShutWhile?.Active == true ? GirlArt.ShutLashes
            : pleased ? GirlArt.HappyLashes
            : Clock.Now >= nextBlink ? GirlArt.ShutLashes
            : null;
        foreach (var part in OpenEyes) part.Enabled = lids.Picture is null;
        mouth.Picture = pleased ? PleasedMouth : CalmMouth;
    }
}
