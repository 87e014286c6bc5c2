using SparkleStreet.Content.Common;

namespace SparkleStreet.Tests.Game.Kit;

/// <summary>
/// An empty scene with the cottage's camera and the shared sounds, for one kit component at a time. Places are world units.
/// </summary>
public abstract class KitTest
{
    protected static readonly Picture[] Pictures = [.. Enumerable.Range(0, 6).Select(_ => Picture.Solid(Colour.White, 100, 100))];

    protected KitTest()
    {
        Game = TestGame.With(
            stage =>
            {
                stage.World.Camera.HalfHeight = 16;
                stage.AddAudioManager();
                stage.Add("SettingPanel").Add(new SettingsManager());
            },
            new Host { Vibrate = Vibrations.Add });
        Game.Wait(0.4f);
        (Hand, Copy, Loader, Bar) = (Thing().Hidden(), Thing().Hidden(), Thing().Hidden(), Thing());
    }

    protected TestGame Game { get; }
    protected SceneObject Hand { get; }
    protected SceneObject Copy { get; }
    protected SceneObject Loader { get; }
    protected SceneObject Bar { get; }
    protected List<long> Vibrations { get; } = [];

    /// <summary>The numbers of the <see cref="Done"/> events that have fired, in order.</summary>
    protected List<int> Fired { get; } = [];

    protected AudioManager Audio => Game.The<AudioManager>();

    /// <summary>The index of the tool sound that is playing.</summary>
    protected int? ToolSound =>
        Audio.particleSrc1.IsPlaying ? Array.IndexOf(Audio.particleClips, Audio.particleSrc1.Sound) : null;

    protected static void AssertAt(Vec place, SceneObject thing) =>
        Assert.True(place.DistanceTo(thing.Position) < 0.01f, $"{thing.Name} is at {thing.Position}, not at {place}.");

    protected static float[] Alphas(params SceneObject[] things) => [.. things.Select(thing => MathF.Round(thing.getAlpha(), 3))];

    protected SceneEvent Done(int number = 0) => [() => Fired.Add(number)];

    protected SceneObject Thing(float x = 0, float y = 0, string name = "thing", SceneObject? parent = null, float alpha = 1)
    {
        var thing = Game.World.Scene.Add(name, (x, y)).Showing(Pictures[0]).With(new UiGroup { Alpha = alpha });
        thing.MoveUnder(parent);
        return thing;
    }

    /// <summary>Things in a row, two units apart, named by their index.</summary>
    protected SceneObject[] Row(int count, float y, SceneObject? parent = null, float alpha = 1) =>
        [.. Enumerable.Range(0, count).Select(i => Thing(2 * i, y, $"{i}", parent, alpha))];

    protected T Start<T>(SceneObject on, T component) where T : Component
    {
        on.Add(component);
        Game.Frames(1);
        return component;
    }

    protected void Press(SceneObject thing) => Game.PressAt(thing.Pixel);

    protected void MoveTo(Vec place) => Game.MoveTo(Game.World.Camera.ToPixel(place));

    /// <summary>So many drag events, each within a pixel of the place.</summary>
    protected void Wiggle(Vec place, int events)
    {
        var pixel = Game.World.Camera.ToPixel(place);
        for (var i = 0; i < events; i++) Game.MoveTo(Game.World.Pointer.Pixel == pixel ? pixel + (0.5, 0) : pixel);
    }

    protected void Carry(SceneObject thing, Vec to) => Rub(thing, to, events: 1);

    protected void Rub(SceneObject thing, Vec on, int events)
    {
        Press(thing);
        Wiggle(on, events);
        Game.Release();
    }

    protected void Tap(SceneObject thing) => Game.TapAt(thing.Pixel);
}
