namespace Hopvale;

/// <summary>Data above a list of songs that says which one is being previewed.</summary>
public interface ISongPreview
{
    VO<ReferenceData<Song>> highlightSong { get; }
    VO<bool> isPause { get; }
}
