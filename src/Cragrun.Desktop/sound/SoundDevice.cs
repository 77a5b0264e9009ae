/*
 * Keeps a queue of short buffers filled from the mixer and playing on one source. Open creates the
 * device and context, and the constructor starts the feeder thread, which owns the source, the
 * buffers and the sample array. That thread polls for spent buffers and refills them until Dispose
 * sets the closing flag.
 */
namespace Cragrun.Desktop;

/// <summary>Streams a mixer to the speakers from a thread of its own, so that a slow frame does not break the sound.</summary>
internal sealed class SoundDevice : IDisposable
{
    /// <summary>
    /// Six buffers of 512 frames hold 3072 frames ahead. A longer queue survives longer stalls, but
    /// new sounds are heard later.
    /// </summary>
    private const int BufferFrames = 512;
    private const int QueuedBuffers = 6;
    private const int PollMilliseconds = 3;

    private readonly nint device, context;
    private readonly short[] samples = new short[BufferFrames * 2];
    private readonly Thread feeder;
    private volatile bool isClosing;

    private SoundDevice(nint device, nint context)
    {
        (this.device, this.context) = (device, context);
        // The context must be current before the thread starts, since the thread creates its
        // source straight away.
        OpenAl.MakeContextCurrent(context);
        feeder = new Thread(Stream) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Opens the system's default device; null when there is none.</summary>
    public static SoundDevice? Open()
    {
        try
        {
            var device = OpenAl.OpenDevice(name: 0);
            if (device == 0)
                return null;

            var context = OpenAl.CreateContext(device, attributes: 0);
            if (context != 0)
                return new SoundDevice(device, context);

            // Without a context no SoundDevice exists to close the device later, so it is closed
            // here.
            OpenAl.CloseDevice(device);
            return null;
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        isClosing = true;
        // The feeder deletes its source and buffers on the way out, which needs the context, so it
        // must end before the context goes.
        feeder.Join();
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
    }

    private void Stream()
    {
        Span<uint> buffers = stackalloc uint[QueuedBuffers];
        OpenAl.CreateSources(1, out var source);
        OpenAl.CreateBuffers(buffers.Length, buffers);
        // Every buffer is queued full before the loop, whose first Refill finds the source not yet
        // playing and starts it.
        foreach (var buffer in buffers)
            Queue(source, buffer);

        while (!isClosing)
        {
            Refill(source);
            Thread.Sleep(PollMilliseconds);
        }

        // The source goes first, because a buffer still queued on a source cannot be deleted.
        OpenAl.DeleteSources(1, source);
        OpenAl.DeleteBuffers(buffers.Length, buffers);
    }

    private void Refill(uint source)
    {
        // A source that runs dry stops, and has to be started again.
        OpenAl.GetSource(source, OpenAl.SourceState, out var state);
        OpenAl.GetSource(source, OpenAl.BuffersProcessed, out var spent);
        for (; spent > 0; spent--)
        {
            OpenAl.UnqueueBuffers(source, 1, out var buffer);
            Queue(source, buffer);
        }

        // Play comes after the refill, so a restarted source has something to play. It is skipped
        // for a playing source, which would otherwise begin its queue again.
        if (state != OpenAl.Playing)
            OpenAl.Play(source);
    }

    private void Queue(uint source, uint buffer)
    {
        Mixer.Fill(samples);
        OpenAl.SetBufferData(buffer, OpenAl.StereoSixteenBit, samples, samples.Length * sizeof(short), Mixer.SampleRate);
        OpenAl.QueueBuffers(source, 1, buffer);
    }
}
