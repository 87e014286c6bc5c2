/*
 * Puts the stored choice of girl onto a figure built of many parts. On start the component
 * publishes itself and then runs changeKittySprites, which gets the index from ChosenGirl,
 * switches hair, dress and eyelids by it and gives the other parts their pictures. Nothing here
 * watches the stored choice, so after a change changeKittySprites has to be called again.
 */
namespace SparkleStreet.Game.Shell;

/// <summary>
/// Makes the detailed figure the chosen girl. Every array but those of the extra parts has an entry for each girl.
/// </summary>
public sealed class girlItems : Component
{
    const string SceneWithExtraParts = "level6";

    public int girlSelected;
    public required SceneObject[] hair, dress, eyeBlink1G;
    public required SceneObject bodyG, rightArm1G, leftArm1G, faceG, lensG, swellG1, swellG2, lip1G, ear1G, ear2G, tailG;
    public required Picture[] body, rightArm1, leftArm1, face, lens, swell1, swell2, lip1, ear1, ear2, tail;

    /// <summary>Extra parts, and for each girl in turn a picture for every one of them.</summary>
    public SceneObject[] bodyparts = [];
    public Picture[] bodyPartSprite1 = [], bodyPartSprite2 = [], bodyPartSprite3 = [],
        bodyPartSprite4 = [], bodyPartSprite5 = [], bodyPartSprite6 = [];

    public static girlItems? Instance => instance;
    static girlItems? instance => World.Current.Published<girlItems>();

    public void changeKittySprites()
    {
        // The length of hair stands for the number of girls, so a shorter picture array among the
        // parts below would throw for the last girls.
        girlSelected = ChosenGirl.Among(hair.Length, Preferences);
        ChosenGirl.ShowOnly(hair, girlSelected);
        ChosenGirl.ShowOnly(dress, girlSelected);
        // Switches just the sprite, so unlike hair and dress the eyelid objects themselves are not
        // turned on or off here.
        for (var i = 0; i < eyeBlink1G.Length; i++) eyeBlink1G[i].Sprite.Enabled = i == girlSelected;

        (SceneObject Part, Picture[] PerGirl)[] parts =
        [
            (bodyG, body), (rightArm1G, rightArm1), (leftArm1G, leftArm1), (faceG, face), (lensG, lens), (swellG1, swell1),
            (swellG2, swell2), (lip1G, lip1), (ear1G, ear1), (ear2G, ear2), (tailG, tail),
        ];
        foreach (var (part, perGirl) in parts) part.Sprite.Picture = perGirl[girlSelected];

        Picture[][] extras =
            [bodyPartSprite1, bodyPartSprite2, bodyPartSprite3, bodyPartSprite4, bodyPartSprite5, bodyPartSprite6];
        // Six lists serve the indexes 0 to 5; from 6 on the extra parts keep the pictures they
        // have.
        if (World.Scene.Name != SceneWithExtraParts || girlSelected >= extras.Length) return;
        // Pairs part and picture by position, so the chosen list needs at least as many entries as
        // bodyparts.
        for (var i = 0; i < bodyparts.Length; i++) bodyparts[i].Sprite.Picture = extras[girlSelected][i];
    }

    protected override void Started()
    {
        World.Publish(this);
        changeKittySprites();
    }
}
