using SparkleStreet.Content.Cast;

namespace SparkleStreet.Content.Clinic;

/// <summary>A room of the clinic with its four patients, of whom the controller shows one.</summary>
sealed class Surgery
{
    /// <summary>The centre of the mouth in an animal's own coordinates.</summary>
    static readonly Vec MouthOnRig = (0, -2.45);

    public readonly Stage Stage;
    public readonly Animal[] Patients;
    public readonly SceneObject[] Animals, Mouths;

    /// <param name="first">
    /// The animal that is seen when no choice is stored. Each room has its own, so a player meets all four.
    /// </param>
    Surgery(Stage stage, Picture room, Species first, Vec head, float scale, bool wearsBib)
    {
        (Stage, Scale) = (stage, scale);
        stage.Backdrop(room);
        stage.Add("table", PanelArt.Tray, Places.Tray, Orders.Tray);

        var seat = stage.Add("patients", at: head).Scaled(scale);
        Patients = [.. Species.All.OrderBy(kind => kind != first).Select(kind => new Animal(stage, seat, kind, saysAh: true))];
        if (wearsBib)
            foreach (var patient in Patients) patient.Arms.Child("bib", SurgeryArt.Bib, -patient.Arms.LocalPosition);
        Animals = [.. Patients.Select(patient => patient.Root)];
        Mouths = [.. Animals.Select(animal => animal.Child("openMouth", at: MouthOnRig, order: Clinic.Mouths.ToothOrder))];
    }

    /// <summary>The size at which the patient is shown.</summary>
    public float Scale { get; }

    /// <summary>Where the centre of the mouth is in the world.</summary>
    public Vec Mouth => Mouths[0].Position;

    /// <summary>The dentist's chair, seen from close by.</summary>
    public static Surgery Chair(Stage stage, Species first, Ramp walls, Ramp upholstery)
    {
        var room = SurgeryArt.DentistRoom.Swap(Palette.Lilac, upholstery).Swap(Palette.Mint, walls);
        return new Surgery(stage, room, first, (0, 0.85), 1, wearsBib: true);
    }

    /// <summary>The doctor's couch, on which the whole patient is seen.</summary>
    public static Surgery Couch(Stage stage, Species first) =>
        new(stage, SurgeryArt.DoctorRoom, first, (0, 2), 0.72f, wearsBib: false);

    /// <summary>Every other patient has its troubles on the other side.</summary>
    public static bool IsMirrored(int patient) => patient % 2 == 1;

    /// <summary>The level shell with the coins shown, and a single burst over the mouth.</summary>
    public ShellParts Shell()
    {
        var shell = Stage.Shell(burstAt: Mouth, showsCoins: true);
        return shell with { explosion = [shell.explosion[0]] };
    }
}
