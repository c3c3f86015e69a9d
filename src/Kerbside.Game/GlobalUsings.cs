// The game's namespaces, shared with the content, the tools and the tests.
global using Kerbside.Game.Board.Levels;
