namespace Kerbside.Game.Board.Levels;

/// <summary>A level file was refused. The message gives its name and the reason.</summary>
public sealed class LevelFileException(string name, string reason) : Exception($"Level {name} is refused: {reason}");
