/*
 * Measures the garbage made by repeated lookups in GpuMeshes and GpuTextures. It opens a small
 * real window, since both upload to the graphics card, looks each item up once, then counts what a
 * hundred more rounds allocate. Where no display is found the test returns early and counts as
 * passed.
 */
using FutsalLima.Desktop.Rendering;
using FutsalLima.Desktop.Window;
using FutsalLima.Game.settings;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Tests.Desktop;

/// <summary>Every surface of every frame looks its mesh and picture up: once on the card, that costs no garbage.</summary>
[Collection(WindowTests.Name)]
public sealed class DrawLookupWindowTest
{
    [Fact]
    public void Looking_up_a_mesh_or_picture_already_on_the_card_allocates_nothing()
    {
        if (Display.Missing) return;
        using DesktopWindow window = DesktopWindow.Open(320, 180, MultisamplingChoice.Off, out string? problem)
                                     ?? throw new InvalidOperationException(problem);
        // Declared after the window, so both caches are disposed before it closes.
        using var meshes = new GpuMeshes();
        using var textures = new GpuTextures();
        MeshData mesh = ShadowDraws.Quad;
        var picture = new TextureData("test", 4, 4) { Mipmaps = true };
        // The first lookups may allocate, so they come before the counter is read.
        meshes.Get(mesh);
        textures.GetReady(picture);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            meshes.Get(mesh);
            textures.Get(picture);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
