namespace SparkleStreet.Content.Clinic;

/// <summary>Where a tooth stands, measured from the centre of the mouth.</summary>
readonly record struct Socket(Vec At, float Angle, float Scale)
{
    /// <summary>A little towards the biting edge, where a spot shows best.</summary>
    public Vec Front => At + Vec.AtAngle(Angle - 90) * 0.09f;

    public Picture Fit(Picture picture) => picture.Placed(At, Scale, Angle);

    public SceneObject Hold(SceneObject parent, string name, Picture picture) =>
        parent.Child(name, picture, At).Scaled(Scale).Turned(Angle);
}

/// <summary>The eleven teeth that every patient has: six above and five below, each row from the left.</summary>
static class Teeth
{
    public static Socket[] Straight { get; } =
    [
        new((-1.47, 0.58), 5, 0.9f), new((-0.91, 0.64), 0, 1), new((-0.31, 0.61), 0, 1.05f),
        new((0.31, 0.61), 0, 1.05f), new((0.91, 0.64), 0, 1), new((1.47, 0.58), -5, 0.9f),
        new((-1.16, -0.5), 154, 0.9f), new((-0.6, -0.73), 169, 0.95f), new((0, -0.79), 180, 0.95f),
        new((0.6, -0.73), 191, 0.95f), new((1.16, -0.5), 206, 0.9f),
    ];

    /// <summary>The same places seen in a mirror.</summary>
    public static Socket[] Mirrored { get; } =
        [.. Straight.Select(place => new Socket((-place.At.X, place.At.Y), -place.Angle, place.Scale))];

    public static Socket[] Crooked { get; } =
        [.. Straight.Zip([-16, 14, -18, 15, -20, 14, 16, -18, 20, -16, 14], (place, lean) =>
            place with { Angle = place.Angle + lean })];

    /// <summary>One picture with a copy of another on each of these teeth.</summary>
    public static Picture Each(this IEnumerable<Socket> places, Picture picture) =>
        Picture.Stack([.. places.Select(place => place.Fit(picture))]);
}
