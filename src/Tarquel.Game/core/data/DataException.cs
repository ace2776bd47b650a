namespace Tarquel.Game;

/// <summary>Game data that cannot be used. The message names the file, the row and the reason.</summary>
public sealed class DataException(string file, string row, string reason) : Exception($"{file}, {row}: {reason}");
