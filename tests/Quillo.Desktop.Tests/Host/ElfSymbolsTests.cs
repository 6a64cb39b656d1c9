/*
 * Runs the ELF symbol reader against the raylib library in the test output folder, first whole and
 * then damaged. The whole file must yield both wanted names, at different values. Each damaged
 * case is a function that spoils a copy of the real bytes, and the theory expects an empty result
 * from it instead of an exception.
 */
using Quillo.Desktop.Hosting;

namespace Quillo.Desktop.Tests.Host;

public sealed class ElfSymbolsTests
{
    private static readonly string Raylib = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
    private static readonly string[] Wanted = ["glfwSetMouseButtonCallback", "GetWindowHandle"];

    [Fact]
    public void Raylibs_library_lists_the_window_layers_button_setter_beside_its_exported_functions()
    {
        var found = ElfSymbols.Functions(File.ReadAllBytes(Raylib), Wanted);

        Assert.Equal(Wanted.Order(), found.Keys.Order());
        Assert.NotEqual(found["GetWindowHandle"], found["glfwSetMouseButtonCallback"]);
    }

    public static TheoryData<string, Func<byte[], byte[]>> Damaged => new()
    {
        { "empty", _ => [] },
        { "cut after the header", f => f[..64] },
        { "cut before the section table", f => f[..(f.Length / 2)] },
        { "not an ELF file", f => [(byte)'M', (byte)'Z', .. f[2..]] },
        { "a 32-bit class", f => [.. f[..4], 1, .. f[5..]] },
        { "section table beyond the end", f => WithSectionTableAt(f, ulong.MaxValue - 8) },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_gives_no_symbols_and_no_exception(string damage, Func<byte[], byte[]> spoil)
    {
        var file = spoil(File.ReadAllBytes(Raylib));

        Assert.True(ElfSymbols.Functions(file, Wanted).Count == 0, damage);
    }

    /// <summary>
    /// An offset of ulong.MaxValue - 8 wraps past zero once more than 8 is added, so this case also
    /// tries bounds checks made by addition.
    /// </summary>
    private static byte[] WithSectionTableAt(byte[] file, ulong at)
    {
        var copy = (byte[])file.Clone();
        // In a 64-bit ELF header the section table's offset is the eight bytes at 0x28.
        BitConverter.GetBytes(at).CopyTo(copy, 0x28);
        return copy;
    }
}
