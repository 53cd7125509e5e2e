namespace Hopvale.Engine;

/// <summary>The samples of a clip, as the device's thread reads them.</summary>
interface ISamples : IDisposable
{
    /// <summary>Fills the buffer with interleaved samples from a frame on. The stretch lies inside the clip.</summary>
    void read(long frame, Span<float> buffer);
}
