# measure FILE -> "PEAK LOUDEST": the highest sample of any channel and the
# loudest 50 ms (a sliding window over the channels' mean), both in dBFS.
measure() {
  sox -V1 "$1" -t dat -r 44100 - | awk '
    { sub(/\r$/, "") }
    !/^;/ { v = 0
            for (c = 2; c <= NF; c++) { a = $c < 0 ? -$c : $c; if (a > pk) pk = a; v += $c }
            v /= NF - 1
            q = v * v; s += q - r[i]; r[i] = q; i = (i + 1) % 2205
            if (s > top) top = s }
    END { printf "%.2f %.2f\n", db(pk * pk), db(top / 2205) }
    function db(p) { return p > 0 ? 10 * log(p) / log(10) : -200 }'
}

# level IN TARGET OUT: the loudest 50 ms lands on TARGET dB, unless that would put
# the peaks more than 11 dB above it; then the peaks decide. Writes 16-bit 44.1 kHz OGG.
level() {
  local pk loud g
  read -r pk loud < <(measure "$1")
  g=$(awk -v t="$2" -v p="$pk" -v l="$loud" 'BEGIN { a = t - l; b = t + 11 - p; print (a < b ? a : b) }')
  sox -V1 -R "$1" -b 16 lvl.wav gain "$g" rate -v 44100
  oggenc -Q -q 4 -s 1 lvl.wav -o "$3"
}
