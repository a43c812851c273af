/*
 * Compares the project's own SHA-256 with the system's, and the device identifier with one worked
 * out from the system's hash.
 */
using System.Text;
using Glintwick.Platform;

namespace Glintwick.Tests;

public sealed class Sha256Tests
{
    /// <summary>Around the lengths where the padding takes a second block, and several blocks.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(55)]
    [InlineData(56)]
    [InlineData(63)]
    [InlineData(64)]
    [InlineData(65)]
    [InlineData(119)]
    [InlineData(120)]
    [InlineData(1000)]
    public void HashesAsTheSystemDoes(int length)
    {
        // Padding adds at least 9 bytes and blocks hold 64: 55 + 9 fills one block and 56 needs
        // two, 119 + 9 fills two and 120 needs three.
        byte[] data = [.. Enumerable.Range(0, length).Select(i => (byte)(i * 31 + 7))];

        Assert.Equal(System.Security.Cryptography.SHA256.HashData(data), Sha256.HashData(data));
    }

    [Fact]
    public void TheDeviceKeepsTheIdentifierItHadBefore()
    {
        // The first 16 bytes of the hash as 32 hex digits; any other format would give a known
        // device a new identifier.
        string before = Convert.ToHexStringLower(
            System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes($"{Device.Name}/{Environment.UserName}")), 0, 16);

        Assert.Equal(before, Device.Identifier);
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", Convert.ToHexStringLower(Sha256.HashData("abc"u8)));
    }
}
