namespace SparkleStreet.Game.Levels;

/// <summary>Hands the contacts of its object's trigger to the steps that its two tables name. Every matching row runs.</summary>
public abstract class ContactDispatcher : Component, IContactListener
{
    Pair[]? onContact, whileTouching;

    /// <summary>The game time at which a row last ran.</summary>
    public double LastWorked { get; private set; }

    /// <summary>Tested when a contact begins. Read once, at the first contact.</summary>
    protected virtual Pair[] OnContact => [];

    /// <summary>Tested on each physics step of a contact. Read once, at the first contact.</summary>
    protected virtual Pair[] WhileTouching => [];

    /// <summary>The hand hint that a match hides, if the level has one.</summary>
    protected virtual SceneObject? Hand => World.Published<ToolLevel>()?.handIndi;

    public void ContactBegan(SceneObject other) => Dispatch(onContact ??= OnContact, other);

    public void ContactHeld(SceneObject other) => Dispatch(whileTouching ??= WhileTouching, other);

    /// <summary>Whether the tables have a row for touching this object.</summary>
    public bool WorksOn(SceneObject other) =>
        HasRow(onContact ??= OnContact, other) || HasRow(whileTouching ??= WhileTouching, other);

    protected static Key Name(string name) => new(name, IsTag: false);

    protected static Key Tag(string tag) => new(tag, IsTag: true);

    /// <summary>Any name, for the own object; for the other, the own object's name.</summary>
    protected static Key ItsName => new(null, IsTag: false);

    bool HasRow(Pair[] table, SceneObject other)
    {
        foreach (var pair in table)
            if (pair.Joins(Owner, other)) return true;
        return false;
    }

    void Dispatch(Pair[] table, SceneObject other)
    {
        foreach (var pair in table)
        {
            if (!pair.Joins(Owner, other) || pair.When?.Invoke() == false) continue;
            LastWorked = Clock.Now;
            if (!pair.KeepsHand) Hand?.Hide();
            pair.Step(other);
        }
    }

    /// <summary>An object's name or tag, matched exactly; without a text, the name of the table's own object.</summary>
    protected readonly record struct Key(string? Text, bool IsTag)
    {
        public bool Fits(SceneObject thing, SceneObject own) => (Text ?? own.Name) == (IsTag ? thing.Tag : thing.Name);
    }

    /// <summary>A row of a table. Its step may take the touched object.</summary>
    protected sealed record Pair(Key Own, Key Other, Action<SceneObject> Step)
    {
        public Pair(Key own, Key other, Action step) : this(own, other, _ => step()) { }

        public Func<bool>? When { get; init; }
        public bool KeepsHand { get; init; }

        public bool Joins(SceneObject own, SceneObject other) => Own.Fits(own, own) && Other.Fits(other, own);
    }
}
