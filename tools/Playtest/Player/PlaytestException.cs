namespace Velmo.Playtest;

/// <summary>The game did not do what the scripted player expected of it.</summary>
public sealed class PlaytestException(string message) : Exception(message);
