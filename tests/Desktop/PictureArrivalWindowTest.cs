using FutsalLima.Desktop.Rendering;
using FutsalLima.Desktop.Window;
using FutsalLima.Game.settings;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Tests.Desktop;

/// <summary>A picture asked for once goes to the card when it is made, whether or not a frame asks for it again.</summary>
[Collection(WindowTests.Name)]
public sealed class PictureArrivalWindowTest
{
    [Fact]
    public void A_picture_asked_for_once_reaches_the_card_after_a_later_frame_that_does_not_ask_for_it()
    {
        if (Display.Missing) return;
        using DesktopWindow window = DesktopWindow.Open(320, 180, MultisamplingChoice.Off, out string? problem)
                                     ?? throw new InvalidOperationException(problem);
        using var textures = new GpuTextures();
        var picture = TextureData.Painted("sekali", 64, 64, () => new TextureData("sekali", 64, 64), tone: new Color(0f, 0f, 1f));

        textures.Get(picture);
        Assert.True(textures.Making);
        // Frames that ask for nothing, until the worker is done or plainly never will be.
        for (int frame = 0; frame < 500 && textures.Changes == 0; frame++)
        {
            textures.AfterFrame();
            Thread.Sleep(10);
        }

        Assert.Equal(1, textures.Changes);
        Assert.False(textures.Making);
    }
}
