namespace SparkleStreet.Game.Shell;

/// <summary>Blinks by showing a picture of the closed eye now and then.</summary>
public sealed class EyeClose : Component
{
    public required SceneObject closeEye;

    // Not only at the start: hiding the object ends the routine, which could leave the eye shut for good.
    protected override void TurnedOn()
    {
        StopRoutines();
        closeEye.Hide();
        Run(CloseEye());
    }

    IEnumerable<Wait> CloseEye()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Between(1.5f, 2));
            closeEye.Show();
            yield return Wait.Seconds(0.2f);
            closeEye.Hide();
        }
    }
}
