/*
 * Agrees on one AES-GCM key from this side's key pair, the other side's public key and a salt,
 * then seals outgoing and opens incoming messages with it. Both directions share that key, so the
 * nonce combines a per-direction count with a byte for the sending side. Boxes must be opened once
 * each, in the order they were sealed, or the two counts part and nothing later opens.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Sarvoki.Protocol;

/// <summary>
/// Encrypts the secured messages of one connection. They arrive in order, so the nonce is a count that is never sent,
/// and a replayed message does not open.
/// </summary>
public sealed class Cipher
{
    public const int TagSize = 16;

    private const int NonceSize = 12;

    private readonly byte[] _key;
    private readonly bool _isServer;
    private long _sealed;
    private long _opened;

    /// <exception cref="WireException">The other side's key is no key.</exception>
    public Cipher(ECDiffieHellman own, byte[] otherPublicKey, byte[] salt, bool isServer)
    {
        // Must differ between the two ends: each opens with the opposite flag to the one it seals
        // with.
        _isServer = isServer;
        try
        {
            using var other = ECDiffieHellman.Create();
            other.ImportSubjectPublicKeyInfo(otherPublicKey, out _);
            using ECDiffieHellmanPublicKey publicKey = other.PublicKey;
            // HMAC-SHA256 yields 32 bytes, hence AES-256. Both ends need the same salt. A key on
            // another curve can raise ArgumentException here, hence the wider filter below.
            _key = own.DeriveKeyFromHmac(publicKey, HashAlgorithmName.SHA256, salt);
        }
        catch (Exception exception) when (exception is CryptographicException or ArgumentException)
        {
            throw new WireException("a bad key");
        }
    }

    public static ECDiffieHellman NewKeyPair() => ECDiffieHellman.Create(ECCurve.NamedCurves.nistP256);

    public byte[] Seal(ReadOnlySpan<byte> plain)
    {
        // Tag first, then ciphertext as long as the plain bytes: 100 bytes become 116.
        byte[] box = new byte[TagSize + plain.Length];
        using var aes = new AesGcm(_key, TagSize);
        aes.Encrypt(Nonce(_sealed++, _isServer), plain, box.AsSpan(TagSize), box.AsSpan(0, TagSize));
        return box;
    }

    public byte[] Open(ReadOnlySpan<byte> box)
    {
        if (box.Length < TagSize)
            throw new WireException("a cut secured message");
        byte[] plain = new byte[box.Length - TagSize];
        try
        {
            using var aes = new AesGcm(_key, TagSize);
            // The count moves on even when decryption throws, but not when the length check above
            // refuses the box.
            aes.Decrypt(Nonce(_opened++, !_isServer), box[TagSize..], box[..TagSize], plain);
            return plain;
        }
        catch (CryptographicException)
        {
            throw new WireException("a secured message that does not open");
        }
    }

    private static byte[] Nonce(long count, bool fromServer)
    {
        // Bytes 0 to 7 hold the count, 8 to 10 stay zero, and 11 names the sender.
        byte[] nonce = new byte[NonceSize];
        BinaryPrimitives.WriteInt64LittleEndian(nonce, count);
        nonce[^1] = (byte)(fromServer ? 1 : 0);
        return nonce;
    }
}
