using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.models;

/// <summary>
/// What one player looks like and how he moves: his skin, his hair's colour and cut, his height
/// as a share of the model's, and where and how fast his stride runs. Chosen from his name, so
/// it is the same in every match and on every machine.
/// </summary>
public readonly record struct PlayerLook(Color Skin, Color Hair, int HairCut, float Height, float Phase, float Pace)
{
    /// <summary>Heights within five per cent either side of the model's.</summary>
    public const float HeightSpread = 0.05f;

    /// <summary>Strides a few per cent quicker or slower than the clips were made at.</summary>
    public const float PaceSpread = 0.04f;

    private static readonly Color[] Skins = [.. new uint[] { 0xE6B48E, 0xD29A6E, 0xC68A5E, 0xAE7448, 0x8F5A36, 0x6E4226 }.Select(Color.FromHex)];

    // Mostly black and dark brown; now and then brown, or dyed.
    private static readonly Color[] Hairs = [.. new uint[] { 0x16100C, 0x16100C, 0x2A1C12, 0x2A1C12, 0x4A3020, 0x8A5A2A, 0xC9A35A }.Select(Color.FromHex)];

    public static PlayerLook Of(string name)
    {
        var pick = new Picks(StableHash(name));
        return new PlayerLook(
            Skins[pick.Below(Skins.Length)],
            Hairs[pick.Below(Hairs.Length)],
            pick.Below(HeadMeshes.HairCuts),
            1f + HeightSpread * pick.Signed(),
            pick.Unit(),
            1f + PaceSpread * pick.Signed());
    }

    /// <summary>FNV-1a over the name's characters: unlike string.GetHashCode, the same in every run.</summary>
    public static uint StableHash(string name)
    {
        uint h = 2166136261;
        foreach (char c in name)
        {
            h = (h ^ c) * 16777619;
        }
        return h;
    }

    /// <summary>A small xorshift stream from the hash, so each choice draws fresh bits.</summary>
    private struct Picks(uint seed)
    {
        private uint _state = seed == 0 ? 0x9E3779B9u : seed;

        private uint Next()
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return _state;
        }

        public int Below(int count) => (int)(Next() % (uint)count);

        public float Unit() => (Next() >> 8) * (1f / (1 << 24));

        public float Signed() => 2f * Unit() - 1f;
    }
}
