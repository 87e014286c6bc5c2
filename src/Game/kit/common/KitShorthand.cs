namespace SparkleStreet.Game.Kit;

/// <summary>The small moves that every family of the kit makes.</summary>
internal static class KitShorthand
{
    /// <summary>The entry of a list that a scene may leave empty, short or with gaps.</summary>
    public static T? OrNone<T>(this T?[] list, int index) where T : class =>
        index >= 0 && index < list.Length ? list[index] : null;

    extension(SceneObject thing)
    {
        /// <summary>Activates the object and shows a picture on it at the picture's own size.</summary>
        public void Display(Picture? picture) => thing.SetSprite(picture, View.PixelsPerUnit, visible: true);

        /// <summary>The hit test. A distance equal to the reach is a miss.</summary>
        public bool Reaches(SceneObject target, float reach) => thing.getDistance(target) < reach;

        /// <summary>The hand hint loop at its usual pace.</summary>
        public void Demonstrate(SceneObject from, SceneObject to) => thing.arrowhandAnim(from, to, 1);

        public void SlideInFrom(SceneObject anchor, Action then) => thing.moveFromEffect(anchor, Ease.OutBack, 1, then);

        public void SlideOutTo(SceneObject anchor, Action then) => thing.moveToEffect(thing, anchor, Ease.InBack, 1, then);

        /// <summary>From the first anchor, out of sight, to the second.</summary>
        public void RollIn(SceneObject[] anchors, Action? then = null) => thing.moveTo(anchors[0], anchors[1], 1, then);

        public void RollOut(SceneObject[] anchors, Action? then = null) => thing.moveTo(anchors[1], anchors[0], 1, then);
    }

    public static void PlayOn(this Particles effect, SceneObject place) => effect.PlayAt(place.Position);
}
