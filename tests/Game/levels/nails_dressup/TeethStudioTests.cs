/*
 * Checks the teeth studio, where decorations are carried from a grid to the mouth and teeth are
 * coloured with a brush. The constructor plays the game until the first tab can be used, and tests
 * then go on through the Carry, Choose and TouchEach helpers of StudioPlay. Results are read from
 * the pictures, tags and touch flags of the Level2Manager's targets.
 */
using SparkleStreet.Content.NailStudio;
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Tests.Game.Levels.NailsDressUp;

public class TeethStudioTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no game is shared between tests.
    /// </summary>
    readonly TestGame game = TestGame.At("TeethStudio").PlayUntilArmed("tabs/0");

    public TeethStudioTests() => game.Wait(0.6f);

    Level2Manager Level => game.The<Level2Manager>();

    [Fact]
    public void ADesignIsCarriedOverTheLowerTeethToTheOneItRestsOn()
    {
        // Carry slides in a straight line, so the way to a target can cross other teeth. The nulls
        // in the expected list show that those stay bare.
        game.Carry("design/8", to: Level.teeth[1]);
        game.Carry("design/11", to: Level.teeth[7]);

        Assert.Equal(
            [null, ToothDecorArt.Design[8], null, null, null, null, null, ToothDecorArt.Design[11]],
            Level.teethDesigns.Select(target => target.Sprite.Picture));
        Assert.All(Level.teethDesigns, target => Assert.Equal(("Finish", false), (target.Tag, target.Touchable)));
    }

    [Fact]
    public void BracesComeFromTheirOwnListAndOtherItemsFromTheirTile()
    {
        game.Choose("tabs/3");
        game.Carry("braces/4", to: Level.braces[0]);
        game.Choose("tabs/2");
        game.Press("glasses/3");
        // Checked while the item is still held, since the hand is gone once the item has been
        // dropped.
        Assert.Equal([2], Enumerable.Range(0, 6).Where(category => Level.handIndi[category].Active));
        game.Release();
        game.Carry("glasses/3", to: Level.glasses[0]);

        Assert.Equal([Level.bracesSprite[4], null], Level.braces.Select(row => row.Sprite.Picture));
        Assert.Same(HippoArt.Glasses[3], Level.glasses[0].Sprite.Picture);
        Assert.DoesNotContain(Level.handIndi, hand => hand.Active);
    }

    [Fact]
    public void AnItemOfAGridThatIsSlidingAwayIsNotPickedUp()
    {
        // Tap is used because Choose would wait 1.1 seconds, and the grid has to be still sliding
        // at the press.
        game.Tap("tabs/3");
        game.Press("design/5");
        Assert.False(Level.dummySprite.Sprite.Enabled);
        Assert.DoesNotContain(Level.teethDesigns, target => target.Touchable);
    }

    [Theory]
    [InlineData(6, "paint")]
    [InlineData(7, "glitter")]
    public void AToothTakesItsColourAtTheFourthPointAndATabPutsTheBrushAway(int tab, string set)
    {
        game.Choose($"tabs/{tab}");
        game.Choose($"{set}/9");
        var (tooth, brush) = (Level.teeth[2], Level.brush);
        // Three points bring the counter in the name to "3" and leave the tooth plain. The fourth
        // changes the picture and sets the name back to "0".
        game.TouchEach(brush, brush[0], tooth[1].Children.Take(3));
        Assert.Equal((ToothDecorArt.Tooth, "3"), (tooth.Sprite.Picture, tooth[1].Name));

        game.TouchEach(brush, brush[0], [tooth[1][3]]);
        Assert.Same((set == "paint" ? Level.teethColorSprites10 : Level.teethColorMSprites10)[2], tooth.Sprite.Picture);
        Assert.Equal("0", tooth[1].Name);

        game.Choose("tabs/0");
        Assert.False(brush.Active);
        Assert.DoesNotContain(tooth[1].Children, point => point.Masks);
    }
}
