using Norvalink.Saves;

namespace Norvale.Tests;

/// <summary>
/// The real file system, failing the chosen operation: once, or that one and every later one. A failing
/// durable write leaves half its bytes behind, as a crash in the middle of it would.
/// </summary>
internal sealed class FaultyFiles(int failAt, bool fromThenOn, Func<Exception>? fault = null) : IFileOps
{
    private readonly DiskFiles _disk = new();
    private int _count;

    public void WriteDurably(string path, byte[] bytes) => Step(() => _disk.WriteDurably(path, bytes), () => File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]));

    public void Copy(string from, string to) => Step(() => _disk.Copy(from, to));

    public void Replace(string from, string to) => Step(() => _disk.Replace(from, to));

    public byte[] Read(string path) => _disk.Read(path);

    public bool Exists(string path) => _disk.Exists(path);

    public void Delete(string path) => Step(() => _disk.Delete(path));

    public void CreateDirectory(string path) => Step(() => _disk.CreateDirectory(path));

    private void Step(Action operation, Action? partly = null)
    {
        int index = _count++;
        if (index == failAt || (fromThenOn && index > failAt))
        {
            partly?.Invoke();
            throw fault?.Invoke() ?? new IOException("No space left on device");
        }

        operation();
    }
}
