/*
 * Wraps a read-only file stream so that its opening, its overridden reads and its closing are
 * reported to DeviceThread under the bare file name, and leaves the file work itself to
 * FileStream.
 */
namespace OvenBake.Engine;

/// <summary>A sound's file, as every decoder reads it: opening, reading or closing it while the device mixes is logged.</summary>
internal sealed class SoundFile : FileStream
{
    private readonly string _name;

    public SoundFile(string path) : base(path, FileMode.Open, FileAccess.Read, FileShare.Read)
    {
        _name = Path.GetFileName(path);
        // The base constructor has opened the file by now, so an open that throws leaves no note.
        DeviceThread.NoteFileWork("Opening", _name);
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        DeviceThread.NoteFileWork("Reading", _name);
        return base.Read(buffer, offset, count);
    }

    public override int Read(Span<byte> buffer)
    {
        DeviceThread.NoteFileWork("Reading", _name);
        return base.Read(buffer);
    }

    public override int ReadByte()
    {
        DeviceThread.NoteFileWork("Reading", _name);
        return base.ReadByte();
    }

    protected override void Dispose(bool disposing)
    {
        // False comes from a finalizer, which closes without a note.
        if (disposing)
            DeviceThread.NoteFileWork("Closing", _name);
        base.Dispose(disposing);
    }
}
