namespace Quorvane.Druvell.Lab;

// TODO: the scenarios and verbs are missing.
internal static class Scenarios;
