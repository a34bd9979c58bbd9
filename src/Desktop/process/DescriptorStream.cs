namespace Riverlodge.Desktop;

/// <summary>
/// A standard stream, written with the system's own calls and no descriptor of its own. What cannot be written, to a
/// pipe whose reader has gone say, is dropped: no line is worth a failure of the game.
/// </summary>
internal sealed class DescriptorStream(int descriptor) : Stream
{
    private const int Interrupted = 4;

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        for (var done = 0; done < buffer.Length;)
        {
            var written = Posix.Write(descriptor, buffer[done..]);
            if (written > 0)
                done += (int)written;
            else if (written == 0 || Posix.LastError != Interrupted)
                return;
        }
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Flush()
    {
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();
}
