#!/usr/bin/env python3
"""Fails unless the PNG exists, decodes and is not one flat colour."""
import struct, sys, zlib

path = sys.argv[1]
data = open(path, "rb").read()
if data[:8] != b"\x89PNG\r\n\x1a\n":
    sys.exit(f"{path}: not a PNG")
pos, chunks, width, height, colour = 8, [], 0, 0, 0
while pos < len(data):
    length, kind = struct.unpack(">I4s", data[pos:pos + 8])
    body = data[pos + 8:pos + 8 + length]
    if kind == b"IHDR":
        width, height, depth, colour = struct.unpack(">IIBB", body[:10])
    elif kind == b"IDAT":
        chunks.append(body)
    pos += 12 + length
channels = {0: 1, 2: 3, 4: 2, 6: 4}[colour]
raw = zlib.decompress(b"".join(chunks))
stride = width * channels
rows, prev = [], bytearray(stride)
for y in range(height):
    f = raw[y * (stride + 1)]
    line = bytearray(raw[y * (stride + 1) + 1:(y + 1) * (stride + 1)])
    for i in range(stride):
        a = line[i - channels] if i >= channels else 0
        b, c = prev[i], prev[i - channels] if i >= channels else 0
        p = a + b - c
        pred = [0, a, b, (a + b) // 2, a if abs(p - a) <= abs(p - b) and abs(p - a) <= abs(p - c) else (b if abs(p - b) <= abs(p - c) else c)][f]
        line[i] = (line[i] + pred) & 0xFF
    rows.append(bytes(line))
    prev = line
colours = {row[x:x + 3] for row in rows[::8] for x in range(0, stride, channels * 8)}
if len(colours) < 16:
    sys.exit(f"{path}: looks blank ({len(colours)} colours)")
print(f"{path}: {width}x{height}, {len(colours)} sampled colours")
