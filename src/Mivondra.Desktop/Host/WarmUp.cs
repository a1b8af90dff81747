using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mivondra.Desktop;

/// <summary>
/// Does beforehand what the runtime would otherwise do in the middle of a frame: compiling a popup's code when it is first shown,
/// and loading the system's key derivation for the first save. It touches no run, so it may go on beside one.
/// </summary>
internal static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Action[] s_jobs =
    [
        () => Compile(typeof(Run).Assembly),
        () => Compile(typeof(MivondraGame).Assembly),
        () => Compile(typeof(WarmUp).Assembly),
        LoadCipher,
    ];

    public static void InBackground() =>
        Array.ForEach(s_jobs, job => new Thread(job.Invoke) { IsBackground = true, Name = nameof(WarmUp) }.Start());

    public static void Now() => Parallel.Invoke(s_jobs);

    private static void LoadCipher()
    {
        try
        {
            new DESEncryption().Encrypt(nameof(WarmUp), nameof(WarmUp));
        }
        catch (System.Security.Cryptography.CryptographicException)
        {
            // A key derivation that does not work is reported by the save that needs it.
        }
    }

    // It prepares whatever the trimmed build kept, as it finds it. What trimming took out is never called, and needs no preparing.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Only the code that is kept is prepared.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Only the code that is kept is prepared.")]
    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method is { IsAbstract: false, ContainsGenericParameters: false } && method.GetMethodBody() is not null)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }
}
