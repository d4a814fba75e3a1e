# Speech: one recorded speaker, three parts. -fm shifts pitch in semitones, -jf
# sets liveliness, -r tempo; -s/-p (kept 200:1) give a smaller throat. The voice
# model is found where the Debian package puts it unless VOICE_DIR says otherwise.
declare -A VOICE=(
  [narrator]="-fm 1.5 -jf 3 -r 0.92"
  [Pemma]="-fm 4.5 -jf 3.5 -r 0.95 -s 33600 -p 168"
  [Tavine]="-fm 7.5 -jf 3 -r 1.02 -s 35200 -p 176"
)

# Synthesis lets every sentence fall; this lifts the last stressed vowel of an
# exclamation and turns a yes/no question upward.
lilt_script() {
  printf '%s\n' 'form Lilt' 'real at' 'real bump' 'real rise' endform \
    'Read from file: "raw.wav"' 'edit = To Manipulation: 0.01, 140, 500' \
    'Extract pitch tier' 'n = Get number of points' 'last = Get time from index: n' \
    'Formula: "self * 2^((bump*exp(-((x-at)/0.16)^2) + rise*max(0, x-at+0.1)/max(0.1, last-at+0.1))/12)"' \
    'plusObject: edit' 'Replace pitch tier' 'selectObject: edit' \
    'Get resynthesis (overlap-add)' 'Save as WAV file: "lilt.wav"' > lilt.praat
}

say() { # speaker "text" out.ogg
  local text=$2 at bump rise opts
  read -ra opts <<<"${VOICE[$1]:?unknown speaker $1}"
  [[ $text != *'"'* ]] || { echo "a line may not hold double quotes: $text" >&2; return 1; }
  festival -b '(voice_cmu_us_slt_arctic_hts)' \
    "(hts_dump_feats (SynthText \"$text\") hts_feats_list \"in.lab\")" </dev/null
  # -g -12 keeps the vocoder from clipping.
  hts_engine -m "${VOICE_DIR:-/usr/share/festival/voices}"/us/*/hts/*slt*.htsvoice -g -12 -b 0.1 "${opts[@]}" \
    -od out.lab -ow raw.wav in.lab
  at=$(awk '$3 ~ /^[^-]*-[aeiou][a-z]\+.*\/B:1/ {t=($1+$2)/2e7} END{print t}' out.lab)
  case $text in Wh*\?|How*\?|*!) bump=6 rise=0 ;; *\?) bump=0 rise=11 ;; *) bump=2 rise=0 ;; esac
  lilt_script
  praat_nogui --run lilt.praat "$at" "$bump" "$rise" >/dev/null
  # A few plosives stand far above the vowels and would hold the whole line down
  # (peaks may sit only 11 dB over the level); a fast 2:1 knee over the top 14 dB
  # tames them and leaves the vowels alone.
  sox -R lilt.wav line.wav highpass 120 silence 1 0.005 -60d reverse silence 1 0.005 -60d \
    fade 0.01 reverse fade 0.005 gain -n -1 compand 0.0005,0.05 -14,-14,0,-7 0 -90 0.0005 \
    pad 0.02 0.05
  level line.wav -16 "$3"
}
