/*
 * Checks which of the environment variable and the player's setting decides about multisampling; a
 * null answer means that neither forces it.
 */
using FutsalLima.Desktop.Window;
using FutsalLima.Game.settings;

namespace FutsalLima.Tests.Desktop;

public class MultisamplingChoiceTest
{
    /// <summary>
    /// Text other than the known values, such as "ya", leaves Automatic unforced, just as no
    /// variable does.
    /// </summary>
    [Theory]
    [InlineData("1", MultisamplingChoice.Off, true)]
    [InlineData("0", MultisamplingChoice.On, false)]
    [InlineData(null, MultisamplingChoice.On, true)]
    [InlineData(null, MultisamplingChoice.Off, false)]
    [InlineData(null, MultisamplingChoice.Automatic, null)]
    [InlineData("ya", MultisamplingChoice.Automatic, null)]
    public void The_environment_variable_wins_over_the_players_setting(string? environment, MultisamplingChoice setting, bool? forced) =>
        Assert.Equal(forced, Multisampling.Forced(environment, setting));
}
