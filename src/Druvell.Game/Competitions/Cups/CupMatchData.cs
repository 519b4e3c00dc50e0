namespace Vask.General.Cup;

// TODO: the start time of the user's most recent cup match is missing.
public sealed class CupMatchData;
