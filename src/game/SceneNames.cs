namespace FutsalLima.Game;

/// <summary>The names the game's five scenes are registered and loaded by.</summary>
public static class SceneNames
{
    public const string Menu = "menu";
    public const string Arena = "pilihlapangan";
    public const string Lineup = "formasipemain";
    public const string Match = "main";
    public const string Tournament = "roomturnamen";
}
