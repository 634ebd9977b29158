using System.Runtime.InteropServices;
using System.Text;

namespace Gloamhall.Platform.Storage;

/// <summary>
/// A name in Linux's abstract namespace of sockets, held by binding a socket to it: no file stands for it, and the system
/// lets go of it when the socket is closed, however the process ends. Made by the system's own calls, since the runtime's
/// sockets first try out the network, making sockets of the internet's kinds, to learn what it offers.
/// </summary>
internal sealed class AbstractName : IDisposable
{
    private const int Local = 1, Stream = 1, CloseOnExec = 0x80000;
    private const int InUse = 98;

    /// <summary>Bytes of the address before its path, and of the path, whose first byte is a zero for the abstract namespace.</summary>
    private const int FamilyBytes = 2, PathBytes = 108;

    private int descriptor;

    private AbstractName(int descriptor) => this.descriptor = descriptor;

    /// <summary>Null if the name could not be held; <paramref name="taken"/> says whether another process holds it.</summary>
    /// <param name="name">ASCII, and shorter than 107 bytes.</param>
    public static AbstractName? Bind(string name, out bool taken)
    {
        taken = false;
        int made = socket(Local, Stream | CloseOnExec, 0);
        if (made < 0)
            return null;

        Span<byte> address = stackalloc byte[FamilyBytes + PathBytes];
        address.Clear();
        BitConverter.TryWriteBytes(address, (ushort)Local);
        int length = Encoding.ASCII.GetBytes(name, address[(FamilyBytes + 1)..]);
        if (bind(made, ref address[0], FamilyBytes + 1 + length) == 0)
            return new(made);

        taken = Marshal.GetLastPInvokeError() == InUse;
        close(made);
        return null;
    }

    public void Dispose()
    {
        if (descriptor >= 0)
            close(descriptor);
        descriptor = -1;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int socket(int domain, int type, int protocol);

    [DllImport("libc", SetLastError = true)]
    private static extern int bind(int descriptor, ref byte address, int length);

    [DllImport("libc")]
    private static extern int close(int handle);
}
