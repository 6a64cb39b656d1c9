using System.Diagnostics;
using Quillo.Engine;

namespace Quillo.Game.Tests.State;

/// <summary>
/// A folder whose disk fills up on cue. Where the machine lets the test mount a small tmpfs on it, the disk is
/// real and is filled to the brim; where it does not (a CI runner that may not mount), every file made in the
/// folder after the fill fails its writes through /dev/full, with the same "No space left on device". Either
/// way the test runs: it is never skipped.
/// </summary>
public sealed class FullDisk : IDisposable
{
    private readonly string _folder;
    private bool _full;

    /// <param name="mount">Whether to try the real disk first; without it the writes are always made to fail.</param>
    public FullDisk(string folder, bool mount = true)
    {
        _folder = folder;
        Directory.CreateDirectory(folder);
        Mounted = mount && Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", folder);
    }

    /// <summary>Whether the folder is a real small disk (else the writes are made to fail).</summary>
    public bool Mounted { get; }

    /// <summary>Makes new files as the game does, failing like a full disk once <see cref="Fill"/> has run.</summary>
    public Stream Create(string path)
    {
        if (Mounted || !_full) return NewFile.Create(path);
        NewFile.Create(path).Dispose();
        return new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
    }

    public void Fill()
    {
        _full = true;
        if (!Mounted) return;
        try
        {
            using var filler = new FileStream(Path.Combine(_folder, "filler"), FileMode.CreateNew);
            var block = new byte[4096];
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    public void Dispose()
    {
        Log.CloseFile();
        if (Mounted && !Run("umount", _folder)) Run("umount", "-l", _folder);
    }

    private static bool Run(string program, params string[] args)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
