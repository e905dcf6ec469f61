using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Game.computer;

/// <summary>The contact zone round a computer player: a human player staying in it makes the carrier feint once.</summary>
public sealed class scrkena : Component
{
    public ComputerController kontrolkomputer = null!;
    public int nomor;
    public Transform induk = null!;

    public override void OnTriggerStay(BoxCollider other)
    {
        ComputerController k = kontrolkomputer;
        if (other.Tag != "Player" || !k.BallController.Have_Ball_Computer || nomor != k.BallController.NumberComputer || k.kicuh) return;
        k.kicuh = true;
        k.aktifkanpantek();
        k.besar = other.SceneObject.Position.Z <= induk.Position.Z;
    }
}
