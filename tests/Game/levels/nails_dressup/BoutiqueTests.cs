using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Tests.Game.Levels.NailsDressUp;

public class BoutiqueTests
{
    const int LipTab = 5;

    readonly TestGame game = Open(stored: null);

    DressUpManager Level => game.The<DressUpManager>();

    static TestGame Open(int? stored)
    {
        var game = TestGame.At("AnimalDressUp", preferences =>
        {
            if (stored is { } animal) preferences.Set("AnimalSelected", animal);
        });
        game.Wait(0.5f);
        return game;
    }

    SceneObject Target(string name) =>
        Level.Animals[Level.currentAnimal].Tree().Single(thing => thing.Name == name && thing.Find<Trigger>() is not null);

    [Fact]
    public void AnItemIsPutOnlyOnTheTargetThatBearsTheNameOfItsRow()
    {
        game.Choose("tabs/0");
        game.Carry("capGrid/cap/3", to: Target("glasses"));
        Assert.Null(Target("glasses").Sprite.Picture);
        Assert.Null(Target("cap").Sprite.Picture);

        game.Carry("capGrid/cap/3", to: Target("cap"));
        Assert.Same(Level.decSprites1[3], Target("cap").Sprite.Picture);
        Assert.False(game.Find("#dummy").Sprite.Enabled);
    }

    [Fact]
    public void GridItemsThatLieOverEachOtherAreNotPutOnAnything()
    {
        // The closed grids rest in one place, so each of their items lies on the items of the same number in the others.
        game.Choose("tabs/2");
        game.Carry("dressGrid/dress/4", to: Target("dress"));

        Assert.All(Level.DecoGrid[..LipTab].SelectMany(grid => grid[0].Children), item => Assert.True(item.Sprite.Enabled));
        Assert.Equal(
            [null, null, Level.decSprites3[4], null, null], DressUpManager.TargetNames.Select(name => Target(name).Sprite.Picture));
    }

    [Fact]
    public void OfTwoQuickTabPressesOnlyTheLastBringsItsGridIn()
    {
        game.Tap("tabs/1");
        game.Frames(3);
        game.Tap("tabs/3");
        game.Wait(1.2f);

        var inPlace = Level.DecoGrid.Select(grid => grid.LocalPosition.IsAt(Level.pos.LocalPosition));
        Assert.Equal([false, false, false, true, false, false], inPlace);
        Assert.Same(Level.DecoGrid[3].Get<ScrollView>(), Level.CurrentGrid);
    }

    [Fact]
    public void TheLipsTakeTheirColourOnePointShortOfAllAndANewColourStartsAfresh()
    {
        game.Choose($"tabs/{LipTab}");
        game.Choose("lipsGrid/lips/2");
        var (lipstick, points) = (Level.lipstick, Level.lipMask.Children);
        var all = points.Count;

        game.TouchEach(lipstick, lipstick[0], points.Take(3));
        game.Choose("lipsGrid/lips/4");
        Assert.Equal((0, 0f, false), (Level.MaskCounter, Level.fillValue, Level.statusSlider.Owner.Active));
        Assert.DoesNotContain(points, point => point.Masks);

        game.TouchEach(lipstick, lipstick[0], points.Take(all - 2));
        Assert.Equal((all - 2f) / all, Level.statusSlider.Value, 0.001f);
        Assert.Null(Level.lipBack.Sprite.Picture);

        game.TouchEach(lipstick, lipstick[0], [points[all - 2]]);
        Assert.Same(Level.decSprites6[4], Level.lipBack.Sprite.Picture);
        Assert.Equal((0, 0f, false), (Level.MaskCounter, Level.fillValue, Level.statusSlider.Owner.Active));
        Assert.False(Level.lipFront.Active);
        Assert.True(lipstick.IsLocked);
        Assert.DoesNotContain(points, point => point.Active);
    }

    [Fact]
    public void ATabPutsTheLipstickAwayAndOpensTheMouth()
    {
        game.Choose($"tabs/{LipTab}");
        game.Choose("lipsGrid/lips/0");
        Assert.False(Level.openMouth.Active);
        game.TouchEach(Level.lipstick, Level.lipstick[0], Level.lipMask.Children.Take(2));

        game.Choose("tabs/3");
        Assert.Equal((true, false, true), (Level.lipstick.IsLocked, Level.lipstick.Touchable, Level.openMouth.Active));
        Assert.False(View.Units.Contains(Level.lipstick.Position));
        Assert.Equal(2, Level.MaskCounter);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 0)]
    [InlineData(-1, 0)]
    public void TheStoredAnimalComesWithItsOwnDressesAndLips(int? stored, int shown)
    {
        var level = Open(stored).The<DressUpManager>();

        Assert.Equal([shown], Enumerable.Range(0, 4).Where(animal => level.Animals[animal].Active));
        Assert.Same(level.lipsGrid[shown], level.DecoGrid[LipTab]);
        Picture[][] dresses = [level.RabbitDress, level.LionDress, level.BearDress, level.MonkeyDress];
        Picture[][] lips = [level.RabbitLips, level.LionLips, level.BearLips, level.MonkeyLips];
        Assert.Same(dresses[shown], level.decSprites3);
        Assert.Same(lips[shown], level.decSprites6);
        Assert.Same(level.lipMaskArray[shown], level.lipMask);
    }
}
