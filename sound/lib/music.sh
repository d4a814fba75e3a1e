# Scores are ABC, played through the General MIDI soundfont (with its GS companion).
SOUNDFONTS=(/usr/share/sounds/sf2/FluidR3_GM.sf2 /usr/share/sounds/sf2/FluidR3_GS.sf2)

play() { # score.abc -> t.wav (stereo, float)
  abc2midi "$1" -silent -o t.mid
  fluidsynth -niq -g 0.5 -r 44100 -O float -F t.wav "${SOUNDFONTS[@]}" t.mid >/dev/null
}

# A loop score repeats its body once (|: ... :|) and declares "% loop BEATS" for one
# pass. Only the second pass is kept: it opens with the first pass's reverb tail,
# so its end runs into its start without a seam. Never fade or trim a loop.
# A jingle ("% jingle") plays once; its trailing silence goes.
music() { # score.abc out.ogg
  local kind beats tempo
  read -r kind beats < <(awk '/^% (loop|jingle)/{print $2, $3; exit}' "$1")
  play "$1"
  case $kind in
    loop)
      tempo=$(sed -n 's|^Q: *1/4 *= *\([0-9]*\).*|\1|p' "$1")
      [[ -n $tempo && -n $beats ]] || { echo "$1: a loop needs Q:1/4=N and % loop BEATS" >&2; return 1; }
      local pass; pass=$(awk -v b="$beats" -v t="$tempo" 'BEGIN{printf "%.6f", b*60/t}')
      sox -V1 t.wav m.wav trim "$pass" "$pass" ;;
    jingle)
      sox -V1 t.wav m.wav reverse silence 1 0.01 -70d reverse fade 0 -0 0.05 ;;
    *) echo "$1: say % loop BEATS or % jingle" >&2; return 1 ;;
  esac
  level m.wav -25 "$2"
}
