/*
 * Lets a test make file writes fail half-way. Create opens a real file and, while IsFull is set,
 * wraps it in a stream that stores the start of a write and then throws. The flag is looked at
 * once per file: one begun before the disk filled goes on writing normally, and one begun while it
 * was full goes on failing after the flag is cleared.
 */
namespace Sarvoki.Tests;

/// <summary>A disk that, once full, takes a few bytes of a file and then refuses, as a real full disk does.</summary>
internal sealed class FillingDisk : IWritableDisk
{
    private const int BytesThatStillFit = 16;
    /// <summary>
    /// Becomes the exception's HResult, for callers that tell faults apart by number.
    /// </summary>
    private const int NoSpaceLeft = 28;

    private int _attempts;

    /// <summary>
    /// Volatile, so that a change by one thread is seen by a Create on another.
    /// </summary>
    public volatile bool IsFull;

    /// <summary>The files begun while the disk was full.</summary>
    public int RefusedAttempts => _attempts;

    public Stream Create(string path)
    {
        // Opening truncates an old file at this path even when the disk is full, so a refused
        // attempt still costs the old content.
        var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        if (!IsFull)
            return file;
        Interlocked.Increment(ref _attempts);
        return new Filling(file);
    }

    private sealed class Filling(FileStream file) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => file.Length;

        public override long Position
        {
            get => file.Position;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // A write of 100 bytes leaves 16 in the file and one of 5 leaves all 5, but both
            // throw.
            file.Write(buffer[..Math.Min(buffer.Length, BytesThatStillFit)]);
            throw new IOException("No space left on device", NoSpaceLeft);
        }

        public override void Flush() => file.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }
    }
}
