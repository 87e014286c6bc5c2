using System.IO.Enumeration;

namespace SparkleStreet.Playtest.Playing;

/// <summary>
/// Picks out scene objects. As text: a name ("sponge1"), the end of a path ("tabs/2"), either with wildcards
/// ("grid*/*"), a tag ("#mask", "laces/#hole"), or several of these joined by "|". Case matters.
/// </summary>
public sealed class Query(string description, Func<SceneObject, bool> test)
{
    public static implicit operator Query(string pattern)
    {
        var paths = pattern.Split('|').Select(path => path.Split('/')).ToArray();
        return new Query(pattern, thing => Array.Exists(paths, path => EndsIn(thing, path)));
    }

    public static implicit operator Query(SceneObject only) => new(only.Name, thing => thing == only);

    /// <summary>The objects that carry a component of this class.</summary>
    public static Query With<T>() where T : class => new(typeof(T).Name, thing => thing.Find<T>() is not null);

    public Query Where(Func<SceneObject, bool> also) => new(description, thing => test(thing) && also(thing));

    public bool Matches(SceneObject thing) => test(thing);

    /// <summary>The live matches, in tree order.</summary>
    public List<SceneObject> LiveIn(World world)
    {
        List<SceneObject> found = [];
        Search(world.Scene.Roots);
        return found;

        void Search(IReadOnlyList<SceneObject> things)
        {
            for (var i = 0; i < things.Count; i++)
            {
                if (!things[i].IsLive) continue;
                if (test(things[i])) found.Add(things[i]);
                Search(things[i].Children);
            }
        }
    }

    public override string ToString() => description;

    static bool EndsIn(SceneObject? thing, ReadOnlySpan<string> path) =>
        path.IsEmpty || thing is not null && Fits(thing, path[^1]) && EndsIn(thing.Parent, path[..^1]);

    static bool Fits(SceneObject thing, string part) => part.StartsWith('#')
        ? FileSystemName.MatchesSimpleExpression(part.AsSpan(1), thing.Tag, ignoreCase: false)
        : FileSystemName.MatchesSimpleExpression(part, thing.Name, ignoreCase: false);
}
