namespace SparkleStreet.Game.Shell;

/// <summary>A component of which the first lives for the whole run, and any later copy removes itself.</summary>
public abstract class Persistent<T> : Component where T : Persistent<T>
{
    public static T? Instance => World.Current.Published<T>();

    protected override void Created()
    {
        if (Instance is not null)
        {
            Owner.Withdraw();
            return;
        }
        Owner.KeepAcrossScenes();
        World.Publish(this);
    }
}

public static class Persistence
{
    extension(SceneObject thing)
    {
        /// <summary>Keeps the object for the whole run, unless any other object carries its tag.</summary>
        public void KeepAsOnlyOneTagged(string tag)
        {
            thing.KeepAcrossScenes();
            if (thing.World.Scene.Tagged(tag).Count() >= 2) thing.Withdraw();
        }

        /// <summary>Hidden first, so that a spare copy starts nothing in the moment that it has left.</summary>
        internal void Withdraw()
        {
            thing.Hide();
            thing.Destroy();
        }
    }
}
