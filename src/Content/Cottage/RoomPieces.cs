namespace SparkleStreet.Content.Cottage;

/// <summary>Binds the objects of a room to the kit.</summary>
public static class RoomPieces
{
    extension(SceneObject thing)
    {
        /// <summary>Sends its drags to a kit component. It can be grabbed anywhere on its picture, and a little beyond.</summary>
        public SceneObject Dragged(Action begin, Action move, Action end) => thing.With(new DragArea
        {
            Area = thing.Find<Sprite>()?.Bounds.AtLeast(Pieces.Fingertip / thing.Scale.Y),
            OnBegin = [PickSound, begin],
            OnMove = [move],
            OnEnd = [end],
        });

        /// <summary>For a component that is told which of its things was pressed.</summary>
        public SceneObject Dragged(Action<SceneObject> begin, Action move, Action end) =>
            thing.Dragged(() => begin(thing), move, end);

        public SceneObject BelongingAt(SceneObject place) => thing.With(new ObjManager { obj = place });

        /// <summary>A hidden effect that plays for as long as the kit shows it.</summary>
        public Particles Spray(ParticleStyle style, Vec at = default) =>
            thing.Child("particles", at: at).Hidden()
                .Emitting(style with { Seconds = float.PositiveInfinity }, atOnce: true).Particles;

        /// <summary>A hidden effect that gives off only what the kit asks for, hit by hit.</summary>
        public Particles Flecks(ParticleStyle style) => thing.Child("particles").Hidden().Emitting(style).Particles;

        /// <summary>A group of like pieces for a rub: there to be rubbed off or, at alpha 0, on.</summary>
        public SceneObject[] Patches(string name, Picture picture, Vec[] places, float alpha = 1)
        {
            var group = thing.Child(name);
            return [.. places.Select((place, i) => group.Child($"{name}{i}", picture, place).With(new UiGroup { Alpha = alpha }))];
        }
    }

    public static void Dragged(this SceneObject[] things, Action<SceneObject> begin, Action move, Action end)
    {
        foreach (var thing in things) thing.Dragged(begin, move, end);
    }

    public static SceneObject? FirstActive(this SceneObject[] things) => Array.Find(things, static thing => thing.Active);

    // Most of the kit is silent until the release, but a press should answer at once.
    static void PickSound() => SettingsManager.Instance?.PlayAtOnce1(SharedSounds.IndexOf(Sounds.Pick));
}
