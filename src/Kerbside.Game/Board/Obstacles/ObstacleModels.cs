namespace Kerbside.Game.Board.Obstacles;

/// <summary>How a scenery builds one obstacle type.</summary>
public sealed record ObstacleModels(Template<ObstacleController> ObstacleTemplate);
