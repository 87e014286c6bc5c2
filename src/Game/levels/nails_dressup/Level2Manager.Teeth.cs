/*
 * Lets the player decorate teeth in two ways: by dropping items on targets, and by brushing on a
 * colour. Opening a category puts the brush away and closes the targets of all six groups; a drop
 * then comes through ApplyDress, which hands over to ApplyToTeeth only if the target is tagged
 * Dummy. Choosing a colour loads it into child 0 of the teeth and brings the brush, whose strokes
 * colorRub counts until the tooth takes the colour. Both ways rest on tags and on numbers read
 * from object names, so renaming a scene object can change what is chosen.
 */
namespace SparkleStreet.Game.Levels.NailsDressUp;

// The teeth studio. A tooth's child 0 is the colour being brushed on; its child 1 holds the points, and counts strokes in its name.
public sealed partial class Level2Manager
{
    /// <summary>
    /// The two category numbers are positions in TeethTargets and must move with its order.
    /// </summary>
    const int DesignCategory = 0, BracesCategory = 3, StrokesPerTooth = 4;

    /// <summary>The name that the parent of each category's items has.</summary>
    static readonly string[] TeethItemParents = ["design", "steaker", "glasses", "braces", "textures", "lips"];

    public SceneObject[] teeth = [];

    /// <summary>The targets of the six categories.</summary>
    public SceneObject[] teethDesigns = [], steakers = [], glasses = [], braces = [], textures = [], lips = [];

    /// <summary>A grid and a hand hint for each category.</summary>
    public SceneObject[] decGrids = [], handIndi = [];

    public Picture[] bracesSprite = [];

    /// <summary>A list for each design, with a picture for each target.</summary>
    public Picture[] teethDesignSprites1 = [], teethDesignSprites2 = [], teethDesignSprites3 = [], teethDesignSprites4 = [],
        teethDesignSprites5 = [], teethDesignSprites6 = [], teethDesignSprites7 = [], teethDesignSprites8 = [],
        teethDesignSprites9 = [], teethDesignSprites10 = [], teethDesignSprites11 = [], teethDesignSprites12 = [];

    /// <summary>A list for each colour of the first set, with a picture for each tooth.</summary>
    public Picture[] teethColorSprites1 = [], teethColorSprites2 = [], teethColorSprites3 = [], teethColorSprites4 = [],
        teethColorSprites5 = [], teethColorSprites6 = [], teethColorSprites7 = [], teethColorSprites8 = [],
        teethColorSprites9 = [], teethColorSprites10 = [], teethColorSprites11 = [], teethColorSprites12 = [];

    /// <summary>The same for the second set.</summary>
    public Picture[] teethColorMSprites1 = [], teethColorMSprites2 = [], teethColorMSprites3 = [], teethColorMSprites4 = [],
        teethColorMSprites5 = [], teethColorMSprites6 = [], teethColorMSprites7 = [], teethColorMSprites8 = [],
        teethColorMSprites9 = [], teethColorMSprites10 = [], teethColorMSprites11 = [], teethColorMSprites12 = [];

    public SceneObject brush = null!;
    public SoundSource rubSound = null!;

    /// <summary>The open category.</summary>
    public int current;

    /// <summary>The stroke count of the tooth that was touched last.</summary>
    public int pCounter;

    internal SceneObject[]? OpenTargets => TeethTargets.ElementAtOrDefault(current);

    /// <summary>
    /// The order must match TeethItemParents, decGrids and the category constants, since one index
    /// serves them all.
    /// </summary>
    SceneObject[][] TeethTargets => [teethDesigns, steakers, glasses, braces, textures, lips];

    public void decGridCome()
    {
        current = PressedButton.Number;
        sr = decGrids[current].Get<ScrollView>();
        brush.Pulsing = false;
        brush.Lock();
        brush.Hide();
        // Stops the points from taking strokes while items are being placed, and drops the strokes
        // of unfinished teeth.
        ResetTeeth(touchable: false);
        handIndi.HideAll();
        foreach (var targets in TeethTargets) Close(targets);
        // With button 3 pressed, grid 3 goes to 180 above the marker and the others to 400 below
        // it.
        foreach (var grid in decGrids)
            grid.MoveToLocal(UpperGridPos.LocalPosition + (0, grid == decGrids[current] ? 180 : -400), Slide);
    }

    public void colorBtnPress() => ChooseColour(
    [
        teethColorSprites1, teethColorSprites2, teethColorSprites3, teethColorSprites4, teethColorSprites5, teethColorSprites6,
        teethColorSprites7, teethColorSprites8, teethColorSprites9, teethColorSprites10, teethColorSprites11, teethColorSprites12,
    ]);

    public void colorBtnPress2() => ChooseColour(
    [
        teethColorMSprites1, teethColorMSprites2, teethColorMSprites3, teethColorMSprites4, teethColorMSprites5,
        teethColorMSprites6, teethColorMSprites7, teethColorMSprites8, teethColorMSprites9, teethColorMSprites10,
        teethColorMSprites11, teethColorMSprites12,
    ]);

    /// <summary>
    /// Takes one touched point, which is made untouchable so that it counts once until the next
    /// reset.
    /// </summary>
    public void colorRub(SceneObject collision)
    {
        var points = collision.Parent!;
        rubSound.KeepPlaying();
        (collision.Masks, collision.Touchable) = (true, false);
        // The count lives in the name of the tooth's own point holder, so the brush can move
        // between teeth without losing strokes: "0" becomes "1", and the fourth stroke finishes.
        pCounter = points.Number + 1;
        points.Name = pCounter.ToString();
        if (pCounter != StrokesPerTooth) return;

        points.Name = "0";
        ApplyEffect.PlayAt(collision.Position);
        (collision.Tag, collision.Masks) = (StudioTags.Finish, false);
        var tooth = points.Parent!;
        // The tooth now owns the colour, so a later choice, which changes only child 0, leaves
        // this picture until four new strokes.
        tooth.Sprite.Picture = tooth[0].Sprite.Picture;
        Bank?.speakingSound();
        Bank?.ApplySound?.Play();
        StepDone.Fire();
    }

    /// <summary>The targets for the items under a parent of this name, if they are items of the teeth studio.</summary>
    internal SceneObject[]? TeethTargetsOf(string itemParent) =>
        TeethTargets.ElementAtOrDefault(Array.IndexOf(TeethItemParents, itemParent));

    /// <summary>
    /// An index outside the lists gives the first one, so there must be at least one list.
    /// </summary>
    static Picture[] ListOrFirst(Picture[][] lists, int index) => lists.ElementAtOrDefault(index) ?? lists[0];

    static void Close(SceneObject[] targets)
    {
        foreach (var target in targets) target.Tag = StudioTags.Finish;
    }

    void ApplyToTeeth(SceneObject copy, SceneObject target)
    {
        Picture[][] designs =
        [
            teethDesignSprites1, teethDesignSprites2, teethDesignSprites3, teethDesignSprites4, teethDesignSprites5,
            teethDesignSprites6, teethDesignSprites7, teethDesignSprites8, teethDesignSprites9, teethDesignSprites10,
            teethDesignSprites11, teethDesignSprites12,
        ];
        // Closes the whole group, not just this target, so one drop uses up the open category.
        Close(TeethTargets[current]);
        // A design depends on item and target: item 4 on target 2 gives teethDesignSprites5[2].
        // Braces depend on the item alone, and other categories keep the picture the copy carries.
        Wear(target, current switch
        {
            DesignCategory => ListOrFirst(designs, dummySprite[0].Number)[target.Number],
            BracesCategory => bracesSprite[dummySprite[0].Number],
            _ => copy.Sprite.Picture,
        });
    }

    void ChooseColour(Picture[][] colours)
    {
        var colour = ListOrFirst(colours, PressedButton.Number);
        // Each colour list needs at least as many pictures as there are teeth, in the same order.
        for (var i = 0; i < teeth.Length; i++) teeth[i][0].Sprite.Picture = colour[i];
        Run(brushBlink());
    }

    IEnumerable<Wait> brushBlink()
    {
        brush.Show();
        brush.LocalPosition = (0.04, -1.11);
        brush.Touchable = brush.Pulsing = true;
        brush.IsLocked = false;
        // A new colour starts every tooth again from zero strokes.
        ResetTeeth(touchable: true);
        yield return Wait.Seconds(0.5f);
    }

    void ResetTeeth(bool touchable)
    {
        foreach (var tooth in teeth)
        {
            // Count and points are reset together; the tag is restored too, because colorRub marks
            // the finishing point Finish.
            tooth[1].Name = "0";
            foreach (var point in tooth[1].Children)
                (point.Tag, point.Active, point.Masks, point.Touchable) = (StudioTags.Mask, true, false, touchable);
        }
    }
}
