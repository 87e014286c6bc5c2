namespace SparkleStreet.Game.Shell;

/// <summary>Makes the salon's simple figure the chosen girl. Every array has an entry for each girl.</summary>
public sealed class girlManager : Component
{
    public required SceneObject[] hair, dresses;
    public required SceneObject body, face, arm;
    public required Picture[] bodySprite, faceSprite, armSprite;

    public static girlManager? Instance => instance;
    static girlManager? instance => World.Current.Published<girlManager>();

    protected override void Started()
    {
        World.Publish(this);
        var girl = ChosenGirl.Among(hair.Length, Preferences);
        ChosenGirl.ShowOnly(hair, girl);
        ChosenGirl.ShowOnly(dresses, girl);
        body.Sprite.Picture = bodySprite[girl];
        face.Sprite.Picture = faceSprite[girl];
        arm.Sprite.Picture = armSprite[girl];
    }
}
