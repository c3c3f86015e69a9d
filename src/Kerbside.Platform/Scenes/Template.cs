namespace Kerbside.Platform.Scenes;

/// <summary>Builds a fresh copy of a designed object. It comes to life when its node is added to the scene.</summary>
public delegate T Template<out T>();
