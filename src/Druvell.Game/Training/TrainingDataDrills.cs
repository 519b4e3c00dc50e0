namespace Quorvane.Druvell;

/// <summary>The catalogue of drills that the player can choose from.</summary>
public class TrainingDataDrills
{
    // TODO: hold the server's drills with their icons, and fall back on the built-in ones.
}
