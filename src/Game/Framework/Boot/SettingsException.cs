namespace Quorbelin.Framework;

/// <summary>A settings file that cannot be used. The message is one line for the person who wrote the file.</summary>
public sealed class SettingsException(string message) : Exception(message);
