using System.Runtime.InteropServices;

namespace Ol.Diagnostics.Internal;

public static class NativeAPI
{
    /// <summary>Bound at its first call, so the library need not be there for anything else.</summary>
    [DllImport("ZepDiagnostics")]
    public static extern void Zep_Diagnostics_Abort();
}
