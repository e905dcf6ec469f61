using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.textures;

/// <summary>One fan in the stands: how they sit or stand, what they wear and how they cheer. Hat colours a cap or a headscarf.</summary>
internal sealed record Spectator(
    bool Standing,
    Pose Pose,
    Headwear Headwear,
    ShirtPattern Pattern,
    bool LongSleeves,
    Color Shirt,
    Color Accent,
    Color Trousers,
    Color Shoes,
    Color Skin,
    Color Hair,
    Color Hat)
{
    private const int Seed = 313;

    /// <summary>
    /// Also the source of accents and hats. The accent fallback in Pick steps five places on, so a
    /// length of five would hand back the shirt's own colour.
    /// </summary>
    private static readonly Color[] Shirts =
        [.. new uint[]
        {
            0xD0242B, 0x1F47C8, 0xF4F4F2, 0x16934A, 0xF6D20F, 0x151517, 0xF27A12, 0x6A2C9E,
            0x6CC4F2, 0x7A1630, 0x8C8C8C, 0xE85FA0, 0x2B3A55, 0xC8B48A,
        }.Select(Color.FromHex)];

    private static readonly Color[] Skins = [.. new uint[] { 0xF1C9A5, 0xD9A47C, 0xB87C52, 0x8D5A3B, 0x6A4028 }.Select(Color.FromHex)];
    private static readonly Color[] Hairs = [.. new uint[] { 0x1A1410, 0x2E2218, 0x4A3424, 0x111111 }.Select(Color.FromHex)];
    private static readonly Color[] Legs = [.. new uint[] { 0x2B3A55, 0x1C1C1E, 0x3E4A5E, 0x8A7A5A, 0x4A4A4E }.Select(Color.FromHex)];
    /// <summary>
    /// The first colour is listed twice, so it is drawn about two times in three.
    /// </summary>
    private static readonly Color[] Footwear = [.. new uint[] { 0x202024, 0x202024, 0xE8E8E8 }.Select(Color.FromHex)];

    /// <summary>The same look every time for the same number; standing fans are all on their feet cheering.</summary>
    public static Spectator Pick(int look, bool standing)
    {
        // A separate seed keeps a standing fan from sharing the traits of the seated one with the
        // same number.
        int seed = standing ? Seed + 1 : Seed;
        // Each trait passes its own number; reusing one would tie two traits together.
        float Chance(int what) => Noise.Hash01(look, what, seed);
        // Hash01 can return exactly 1, which would index one past the end without the Min.
        Color From(Color[] colours, int what) => colours[Math.Min((int)(Chance(what) * colours.Length), colours.Length - 1)];

        float p = Chance(0);
        // Thresholds are cumulative: p = 0.5 gives Waving when standing but Clapping when seated.
        // Standing fans never rest.
        Pose pose = standing
            ? p < 0.45f ? Pose.Cheering : p < 0.7f ? Pose.Waving : p < 0.88f ? Pose.Scarf : Pose.Clapping
            : p < 0.42f ? Pose.Resting : p < 0.64f ? Pose.Clapping : p < 0.8f ? Pose.Waving : p < 0.92f ? Pose.Cheering : Pose.Scarf;
        float h = Chance(1);
        Headwear headwear = h < 0.45f ? Headwear.Short : h < 0.6f ? Headwear.Long : h < 0.68f ? Headwear.Bald : h < 0.82f ? Headwear.Cap : Headwear.Hijab;
        float s = Chance(2);
        ShirtPattern pattern = s < 0.55f ? ShirtPattern.Plain : s < 0.7f ? ShirtPattern.Hoops : s < 0.85f ? ShirtPattern.Stripes : ShirtPattern.Yoke;

        Color shirt = From(Shirts, 3), accent = From(Shirts, 4);
        // A pattern in the shirt's own colour would not show.
        if (accent == shirt) accent = Shirts[(Array.IndexOf(Shirts, shirt) + 5) % Shirts.Length];
        return new Spectator(standing, pose, headwear, pattern, Chance(5) < 0.3f, shirt, accent,
            From(Legs, 6), From(Footwear, 7), From(Skins, 8), From(Hairs, 9), From(Shirts, 10));
    }
}
