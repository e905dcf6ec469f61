using System.Globalization;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.Storage;

// Writes the preferences and a save file in a loop until it is killed: a counter under "n",
// then "m", then a save file's "level", then its "names", each write whole, in that order.
// The preferences also hold a block of fixed keys, so every write is of some size.
// It ends by itself when its standard input closes: the parent that started it is gone, however
// it ended, and nobody is left to kill it.
// Usage: FutsalLima.StoreWriter DATA_DIRECTORY
const string Folder = "/cache/ampalu";
const string Level = "/cache/ampalu/ampalu3.ogg?tag=level";
const string Names = "/cache/ampalu/ampalu3.ogg?tag=names";
const int FixedKeys = 100;
const int NameCount = 200;

new Thread(() =>
{
    while (Console.In.Read() >= 0)
    {
    }
    Environment.Exit(0);
}) { IsBackground = true }.Start();

RuntimeServices services = RuntimeServices.Create(args[0], seed: 1, echoLog: false);
PrefsStore prefs = services.Prefs;
SaveStore saves = services.Saves;
saves.CreateDirectory(Folder);
for (int i = 0; i < FixedKeys; i++)
    if (!prefs.HasKey(FixedKey(i))) prefs.SetInt(FixedKey(i), i);

int n = prefs.GetInt("n");
var names = new string[NameCount];
// "ready" once the first round is whole, so a kill on a busy machine still finds writes behind it.
for (bool first = true; ; first = false)
{
    n++;
    prefs.SetInt("n", n);
    prefs.SetInt("m", n);
    saves.WriteInt(Level, n);
    Array.Fill(names, n.ToString(CultureInfo.InvariantCulture));
    saves.WriteStrings(Names, names);
    if (!first) continue;
    Console.Out.WriteLine("ready");
    Console.Out.Flush();
}

static string FixedKey(int i) => "tetap" + i.ToString("000", CultureInfo.InvariantCulture);
