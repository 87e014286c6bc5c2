namespace SparkleStreet.Game.Levels;

/// <summary>How the hand shows the player where a tool is to go: standing at a place, or playing a clip.</summary>
public readonly record struct HandHint(Vec Position, float Angle = 0, string? Clip = null)
{
    public static HandHint At(SceneObject target, Vec offset, float angle = 0) => new(target.Position + offset, angle);

    public static HandHint Playing(string clip) => new(Vec.Zero, Clip: clip);

    public void ShowWith(SceneObject hand)
    {
        hand.Show();
        if (Clip is not null) hand.Get<ClipPlayer>().Play(Clip);
        else
        {
            // A round that an earlier tool's press began is only held while the hand is hidden; left playing, it would
            // carry the hand away from the place it is to stand at.
            hand.Find<ClipPlayer>()?.Stop();
            (hand.Position, hand.Rotation) = (Position, Angle);
        }
    }
}
