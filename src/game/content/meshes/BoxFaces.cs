/*
 * Combinable sides for MeshBuilder.AddBox, where Front faces -z and Left -x.
 */
namespace FutsalLima.Game.content.meshes;

[Flags]
internal enum BoxFaces
{
    Front = 1, Back = 2, Left = 4, Right = 8, Top = 16, Bottom = 32,
    All = Front | Back | Left | Right | Top | Bottom,
}
