/*
 * Triggers add themselves when switched on and leave when switched off. Each step swaps the two
 * contact lists, refills the current one and compares it with the last to tell beginnings,
 * continuations and ends. A contact runs one way, from a listening object's trigger to another, so
 * two touching listeners make two contacts.
 */
namespace SparkleStreet.Engine.Physics;

/// <summary>Finds which triggers touch on each physics step, and tells those who listen.</summary>
internal sealed class Contacts
{
    readonly List<Trigger> triggers = [];
    readonly List<Shape> shapes = [];
    List<Contact> now = [], before = [];

    public void Add(Trigger trigger) => triggers.Add(trigger);

    public void Remove(Trigger trigger) => triggers.Remove(trigger);

    public void Step()
    {
        (before, now) = (now, before);
        Detect();
        foreach (var contact in now)
        {
            // An earlier contact of this step may have switched either trigger off.
            if (contact.Holds && !before.Contains(contact)) contact.Tell(Callback.ContactBegan);
            if (contact.Holds) contact.Tell(Callback.ContactHeld);
        }
        // Asks that the owner be live, not that the contact holds, so a listener still hears the
        // end after a trigger was switched off.
        foreach (var contact in before)
            if (contact.Own.Owner.IsLive && !now.Contains(contact)) contact.Tell(Callback.ContactEnded);
    }

    void Detect()
    {
        now.Clear();
        shapes.Clear();
        foreach (var trigger in triggers) shapes.Add(trigger.Shape);
        for (var i = 0; i < triggers.Count; i++)
        {
            var (own, shape) = (triggers[i], shapes[i]);
            if (own.Owner.Find<IContactListener>() is null) continue;
            for (var j = 0; j < triggers.Count; j++)
                if (i != j && shape.Touches(shapes[j]) && ToolOf(own.Owner) != ToolOf(triggers[j].Owner))
                    now.Add(new Contact(own, own.Life, triggers[j], triggers[j].Life));
        }
    }

    /// <summary>The outermost pressable object that this one is part of, or itself.</summary>
    static SceneObject ToolOf(SceneObject part)
    {
        // Climbs to the root without stopping at the first match, so parts under one pressable
        // object share a tool and make no contact with each other.
        var tool = part;
        for (var above = part.Parent; above is not null; above = above.Parent)
            if (above.Find<Trigger>() is not null && above.Find<IPointerListener>() is not null) tool = above;
        return tool;
    }

    /// <summary>
    /// The lives count in equality: if off and on takes Life from 1 to 2, the step tells
    /// ContactBegan for 2, then ContactEnded for 1.
    /// </summary>
    readonly record struct Contact(Trigger Own, int OwnLife, Trigger Other, int OtherLife)
    {
        public bool Holds => Own.IsRunning && Other.IsRunning && Own.Life == OwnLife && Other.Life == OtherLife;

        public void Tell(Callback callback)
        {
            var components = Own.Owner.Components;
            for (var i = 0; i < components.Count; i++) components[i].Call(callback, Other.Owner);
        }
    }
}
