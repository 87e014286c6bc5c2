namespace SparkleStreet.Engine.Input;

/// <summary>While enabled, makes its object's trigger pressable, and follows that press to its end.</summary>
public interface IPointerListener
{
    void Pressed() { }

    /// <summary>Once a frame from the press to the release, wherever the pointer is and whether or not it moves.</summary>
    void Dragged() { }

    void Released() { }
}
