namespace SparkleStreet.Playtest.Playing;

/// <summary>A toddler at the screen: taps, drags and lets go at random, sparing only the buttons that leave the scene.</summary>
public sealed class Chaos(Player player, int seed, Query spared)
{
    static readonly Query Pressable = new("anything pressable", thing => thing.IsArmed || thing.RunningTrigger is not null);

    readonly Dice dice = new(seed);

    /// <summary>Plays for about so many seconds, or until the scene ends, and returns how long it took.</summary>
    public float Burst(float seconds)
    {
        var (start, loads) = (player.World.Clock.RealNow, player.World.Scene.Loads);
        while (player.World.Clock.RealNow - start < seconds && player.World.Scene.Loads == loads)
        {
            if (!player.CloseAd()) Gesture();
            player.Frames(dice.Next(1, 8));
        }
        return (float)(player.World.Clock.RealNow - start);
    }

    /// <summary>Now and then, makes the hand let go in the middle of its next move.</summary>
    public void MaybeFumble() =>
        player.LetsGoAt = dice.Next(0, 3) == 0 ? player.World.Clock.Frames + dice.Next(2, 120) : long.MaxValue;

    void Gesture()
    {
        var start = dice.Next(0, 4) == 0 ? Anywhere() : Something(thing => thing.IsArmed);
        if (player.World.Pointer.TargetAt(start) is { } hit && spared.Matches(hit)) return;
        switch (dice.Next(0, 6))
        {
            case 0: // Down and up within one frame.
                player.World.Pointer.Press(start);
                player.Release();
                break;
            case 1 or 2:
                player.TapAt(start);
                break;
            default:
                player.PressAt(start);
                for (var legs = dice.Next(1, 4); legs > 0; legs--) Wander();
                player.Release();
                break;
        }
    }

    void Wander()
    {
        var goal = dice.Next(0, 2) == 0 ? Anywhere() : Something(_ => true);
        if (dice.Next(0, 3) == 0) player.MoveTo(goal);
        else player.SlideTo(goal);
        player.Frames(dice.Next(0, 15));
    }

    Vec Anywhere() => new(dice.Between(0, View.Width), dice.Between(0, View.Height));

    Vec Something(Func<SceneObject, bool> test) =>
        player.All(Pressable.Where(thing => test(thing) && View.Pixels.Contains(thing.PixelBox.Centre))) is { Count: > 0 } things
            ? dice.Pick(things).PixelBox.Centre
            : Anywhere();
}
