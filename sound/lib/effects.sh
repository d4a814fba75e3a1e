# Effect recipes are small bash snippets run in a scratch folder. They build WAVs
# with the helpers below and finish with `effect` (one-shot) or `loop` (seamless).

# Soundfont instruments used as raw material (bank program, counted from 0).
# shellcheck disable=SC2034 # for the recipes
CHIME="0 8"; GLOCK="0 9"; HARP="0 46"; WOODBLOCK="0 115"; BARK="1 123"
# shellcheck disable=SC2034
BUBBLES="5 122"; CREAK="2 124"

# tone NAME BANK PROG NOTES [TEMPO]: unmetered ABC notes (L:1/16) -> NAME.wav, mono.
tone() {
  local name=$1 bank=$2 prog=$3 notes=$4 tempo=${5:-150}
  printf 'X:1\nM:none\nL:1/16\nQ:1/4=%s\nK:C\n%%%%MIDI control 0 %s\n%%%%MIDI program %s\n%s\n' \
    "$tempo" "$bank" "$prog" "$notes" > "$name.abc"
  play "$name.abc"
  sox -V1 t.wav "$name.wav" remix -
}

# gen NAME SECONDS SYNTH-ARGS... [sox effects...]: a mono synthesised sound,
# e.g. gen boop 0.14 sine 520:880 fade h 0.005 0.14 0.11
gen() {
  local name=$1 len=$2; shift 2
  sox -V1 -R -r 44100 -c 1 -n "$name.wav" synth "$len" "$@"
}

# noise NAME SECONDS KIND [sox effects...]: a mono bed of white, pink or brown noise.
noise() {
  local name=$1 len=$2 kind=$3; shift 3
  gen "$name" "$len" "${kind}noise" "$@"
}

# mix OUT IN... : sum at unity gain (sox -m would divide by the count).
mix() {
  local out=$1 args=(); shift
  for f in "$@"; do args+=(-v 1 "$f"); done
  if (($# == 1)); then cp "$1" "$out"; else sox -V1 -m "${args[@]}" "$out"; fi
}

# at OUT IN SECONDS: IN delayed by SECONDS.
at() { sox -V1 "$2" "$1" pad "$3" 0; }

# effect IN [sox effects...]: trim the silent ends, soften the edges, level to -22.
effect() {
  local in=$1; shift
  sox -V1 "$in" fx.wav remix - "$@" gain -n -3 silence 1 0.002 -55d \
    reverse silence 1 0.01 -55d fade 0.02 reverse fade 0.002
  level fx.wav -22 "$out"
}

# loop IN SECONDS [CROSSFADE]: a loop of SECONDS cut after IN's first second (the
# filters are still settling there), whose end crossfades into its start.
loop() {
  local in=$1 len=$2 x=${3:-0.25} core
  sox -V1 "$in" body.wav remix - trim 1
  core=$(awk -v l="$len" -v x="$x" 'BEGIN{printf "%.6f", l-x}')
  sox -V1 body.wav head.wav trim 0 "$x" fade q "$x"
  sox -V1 body.wav tail.wav trim "$len" "$x" fade q 0 -0 "$x"
  sox -V1 body.wav mid.wav trim "$x" "$core"
  mix xf.wav head.wav tail.wav
  sox -V1 xf.wav mid.wav lp.wav
  level lp.wav -28 "$out"
}

# whoosh NAME SECONDS FROM-HZ TO-HZ: air rushing past, its colour sliding from one
# pitch to another (overlapping grains of band-passed noise, each a little higher).
whoosh() {
  local name=$1 len=$2 f0=$3 f1=$4 k grain parts=()
  grain=$(awk -v l="$len" 'BEGIN{printf "%.4f", l/4}')
  for k in 0 1 2 3 4 5 6 7 8 9 10 11 12; do
    local f t
    f=$(awk -v a="$f0" -v b="$f1" -v k="$k" 'BEGIN{printf "%d", a*exp(log(b/a)*k/12)}')
    t=$(awk -v l="$len" -v g="$grain" -v k="$k" 'BEGIN{printf "%.4f", (l-g)*k/12}')
    noise "$name.g$k" "$grain" pink bandpass "$f" 1.2q gain -n -6
    sox -V1 "$name.g$k.wav" "$name.gf$k.wav" fade h "$(awk -v g="$grain" 'BEGIN{print g/2}')" -0 "$(awk -v g="$grain" 'BEGIN{print g/2}')" pad "$t" 0
    parts+=("$name.gf$k.wav")
  done
  mix "$name.raw.wav" "${parts[@]}"
  sox -V1 "$name.raw.wav" "$name.wav" fade h "$(awk -v l="$len" 'BEGIN{print l*0.6}')" -0 "$(awk -v l="$len" 'BEGIN{print l*0.4}')"
}
