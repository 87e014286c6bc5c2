namespace SparkleStreet.Engine.Scenes;

/// <summary>An event whose listeners a scene sets as it is built: <c>OnComplete = [next.Show, hand.Hide]</c>.</summary>
public sealed class SceneEvent : IEnumerable<Action>
{
    readonly List<Action> listeners = [];

    public int Count => listeners.Count;

    public void Add(Action listener) => listeners.Add(listener);

    public void Fire()
    {
        for (var i = 0; i < listeners.Count; i++) listeners[i]();
    }

    public IEnumerator<Action> GetEnumerator() => listeners.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
