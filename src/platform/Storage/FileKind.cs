/*
 * Sorts what FileKinds finds at a path; folders are Other.
 */
using System.Runtime.InteropServices;

namespace FutsalLima.Platform.Storage;

internal enum FileKind { Missing, Regular, Link, Other }
