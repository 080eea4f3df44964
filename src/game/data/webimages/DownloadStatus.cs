namespace DIRida;

/// <summary>How the download of a web image stands.</summary>
public enum DownloadStatus
{
    Done = 0,
    NotDone = 1,
    Error = 2,
    FormatNotSupported = 3,
}
