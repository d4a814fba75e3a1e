# Letters typing onto the screen: light key taps at an uneven, busy pace (a 2 s loop).
taps=()
for t in 0.00 0.13 0.22 0.38 0.47 0.61 0.74 0.83 0.99 1.10 1.24 1.31 1.47 1.60 1.72 1.85 \
         2.00 2.13 2.22 2.38 2.47 2.61 2.74 2.83 2.99 3.10 3.24 3.31 3.47; do
  n=${#taps[@]}
  noise k$n 0.04 white bandpass $((2400 + (n % 5) * 250)) 1.5q fade h 0.002 0.04 0.036 gain $((-(n % 3) * 2))
  gen b$n 0.04 sine $((220 + (n % 4) * 30)) fade h 0.002 0.04 0.035 gain -8
  mix key$n.wav k$n.wav b$n.wav
  at d$n.wav key$n.wav "$t"
  taps+=(d$n.wav)
done
mix typing.wav "${taps[@]}"
loop typing.wav 2 0.01
