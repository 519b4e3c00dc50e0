namespace Quorvane.Druvell.Lab;

/// <summary>Something that the lab was asked to do could not be done, such as a tap on a covered button.</summary>
public sealed class LabException(string message) : Exception(message);
